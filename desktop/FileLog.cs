using System.Globalization;
using Serilog;
using Serilog.Events;

namespace Velmor.Desktop;

/// <summary>A log of at most two small files. It is opened by its first line, so a copy that can't start leaves none.</summary>
internal sealed class FileLog(string file, string lineFormat = FileLog.WithLevel) : ILogOutput, IDisposable
{
    public const string WithLevel = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    public const string Bare = "{Timestamp:yyyy-MM-dd HH:mm:ss} {Message:l}{NewLine}";

    private const int MostBytes = 512 * 1024;

    private Serilog.Core.Logger? logger;

    public void Write(LogLevel level, string message, Exception? fault)
    {
        logger ??= new LoggerConfiguration().WriteTo.File(
            file,
            outputTemplate: lineFormat,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, fault, "{Line:l}", message);
    }

    public void Dispose()
    {
        logger?.Dispose();
        logger = null;
    }
}
