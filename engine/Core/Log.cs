namespace Velmor.Engine;

/// <summary>The log of the current run.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Logger.Write(LogLevel.Info, message);

    /// <summary>Something outside the app went wrong, and the app coped.</summary>
    public static void Warn(string message) => Runtime.Current.Logger.Write(LogLevel.Warning, message);

    /// <summary>A fault of the app or its data. Any of these fails a test.</summary>
    public static void Error(string message, Exception? fault = null)
    {
        var runtime = Runtime.Current;
        var context = runtime.Resources.JustRead is [_, ..] files ? $" Just read: {string.Join(", ", files.Distinct())}." : "";
        runtime.Logger.Write(LogLevel.Error, message + context, fault);
        if (fault is not null)
        {
            runtime.Resources.NoteFault(fault);
        }
    }
}
