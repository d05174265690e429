namespace Velmor.Common;

public static class ConfigurationReader
{
    /// <returns>The text of a file packed with the app, or null (and a line in the log) when it can't be read.</returns>
    public static string? GetConfigFile(string fileName)
    {
        try
        {
            return Runtime.Current.Resources.ReadFile(fileName);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{fileName} can't be read: {fault.Message}");
            return null;
        }
    }
}
