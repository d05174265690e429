using System.Globalization;
using Serilog;
using Serilog.Events;

namespace Velmor.Desktop;

/// <summary>A log of at most two small files. It is opened by its first line, so a copy that can't start leaves none.</summary>
public sealed class FileLog(string file, string lineFormat = FileLog.WithLevel) : ILogOutput, IDisposable
{
    public const string WithLevel = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}";
    public const string Bare = "{Timestamp:yyyy-MM-dd HH:mm:ss} {Message:l}{NewLine}";

    /// <summary>The most that one file may hold.</summary>
    public const int MostBytes = 512 * 1024;

    /// <summary>The most characters of one line; a stored record can be long enough to fill the log by itself.</summary>
    public const int LongestLine = 16 * 1024;

    // The file rolls over only once it has passed its limit, so the limit leaves room for one whole line after it.
    private const int MostBytesOfALine = (LongestLine * 3) + 256;

    private Serilog.Core.Logger? logger;

    public void Write(LogLevel level, string message, Exception? fault)
    {
        logger ??= new LoggerConfiguration().WriteTo.File(
            file,
            outputTemplate: lineFormat,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytes - MostBytesOfALine,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var line = fault is null ? message : $"{message}{Environment.NewLine}{fault}";
        logger.Write(severity, "{Line:l}", Shortened(line));
    }

    public void Dispose()
    {
        logger?.Dispose();
        logger = null;
    }

    private static string Shortened(string line)
    {
        if (line.Length <= LongestLine)
        {
            return line;
        }

        var kept = char.IsHighSurrogate(line[LongestLine - 1]) ? LongestLine - 1 : LongestLine;
        return $"{line[..kept]}… ({(line.Length - kept).ToText()} more characters)";
    }
}
