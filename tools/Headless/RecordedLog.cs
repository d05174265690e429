/*
 * Sorts log lines by level and holds the first untolerated error until ThrowIfFaulted, which
 * HeadlessApp calls after each step and screenshot, throws it.
 */
namespace Velmor.Tools.Headless;

public sealed class RecordedLog : ILogOutput
{
    private string? unthrown;

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>For a test that provokes an error on purpose.</summary>
    public bool ToleratesErrors { get; set; }

    public void Write(LogLevel level, string message, Exception? fault)
    {
        var line = fault is null ? message : $"{message} {fault}";
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Infos }).Add(line);
        if (level == LogLevel.Error && !ToleratesErrors)
        {
            // Later errors still go to Errors, but don't displace the first.
            unthrown ??= line;
        }
    }

    public void ThrowIfFaulted()
    {
        if (unthrown is { } line)
        {
            // Cleared before the throw, so a caller that catches it can go on stepping.
            unthrown = null;
            throw new InvalidOperationException($"The app logged an error: {line}");
        }
    }
}
