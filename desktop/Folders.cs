namespace Velmor.Desktop;

public static class Folders
{
    /// <summary>The shipped data: beside a published executable, or further up in a working copy.</summary>
    public static string Data
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "data", "VRUK")))
                {
                    return Path.Combine(folder.FullName, "data");
                }
            }

            throw new StartException($"The game's data folder is missing beside {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>The platform's usual place for an app's own data.</summary>
    public static string Player => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velmor-puzzles");
}
