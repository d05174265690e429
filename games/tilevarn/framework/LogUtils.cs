/*
 * Sends tagged lines to the app's logger if they weigh enough. The public methods pair a weight
 * with a logger channel and meet in Write, which checks the shared threshold.
 */
namespace TileVarnGame;

/// <summary>The game's lines in the app's log, tagged and with a level of their own.</summary>
public static class LogUtils
{
    private const string TAG = "Quorrin";

    private static Threshold Current => Runtime.Current.Shared<Threshold>();

    public static void SetLogLevel(LOG_LEVEL level) => Current.Level = level;

    public static void CloseLog() => SetLogLevel(LOG_LEVEL.DontAllow);

    public static void Log(string text) => Write(LOG_LEVEL.all, LogLevel.Info, "Log", text);

    /// <summary>
    /// The text is formatted before the threshold is checked, so a dropped line still costs its
    /// formatting.
    /// </summary>
    public static void Trace(string format, params ReadOnlySpan<object?> args) =>
        Write(LOG_LEVEL.all, LogLevel.Info, "trace", Invariant.Format(format, args));

    public static void Warn(string format, params ReadOnlySpan<object?> args) =>
        Write(LOG_LEVEL.warn, LogLevel.Warning, "warn", Invariant.Format(format, args));

    public static void Error(string format, params ReadOnlySpan<object?> args) =>
        Write(LOG_LEVEL.error, LogLevel.Error, "error", Invariant.Format(format, args));

    private static void Write(LOG_LEVEL weight, LogLevel channel, string tag, string text)
    {
        // Relies on the order of LOG_LEVEL. At warn, lines of weight all are dropped while warn
        // and error pass; DontAllow is above every weight used here, so nothing passes.
        if (weight >= Current.Level)
        {
            Runtime.Current.Logger.Write(channel, $"{TAG}->tag:{tag}!! {text}");
        }
    }

    private sealed class Threshold
    {
        public LOG_LEVEL Level { get; set; }
    }
}
