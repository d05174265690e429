/*
 * Finds the repository by walking up from the folder of the running program, and resolves all data
 * paths against it.
 */
namespace Velmor.Tools;

/// <summary>The working copy that the tools were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Found once, when the class is initialised; a failure there reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Data => Path.Combine(Root, "data");

    /// <summary>The full path of a file below <c>data/</c>.</summary>
    public static string DataPath(string path) => Path.Combine(Data, path);

    public static string ReadData(string path) => File.ReadAllText(DataPath(path));

    /// <summary>
    /// Creates missing folders first and replaces a file that exists.
    /// </summary>
    public static void WriteData(string path, string text)
    {
        var file = DataPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private static string FindRoot()
    {
        // Parent is null above the drive's root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmor.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tools must run from inside the repository.");
    }
}
