/*
 * Passes event names on to the current platform's backend.
 */
namespace Velmor.Common;

internal static class Analytics
{
    public static void LogEvent(string name) => Platform.Current.Backend.LogEvent(name);
}
