using Velmor.Tools;
using Velmor.Tools.Headless;

namespace Velmor.Tests;

/// <summary>Some of the repository in a temporary folder, for a test to add to or to spoil.</summary>
internal sealed class WorkingCopy : IDisposable
{
    /// <param name="paths">Files and folders, from the repository's root.</param>
    public WorkingCopy(params string[] paths)
    {
        foreach (var source in paths.Select(path => Path.Combine(Repository.Root, path)))
        {
            foreach (var file in File.Exists(source) ? [source] : Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            {
                File.Copy(file, PathOf(Path.GetRelativePath(Repository.Root, file)));
            }
        }
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("velmor-copy-").FullName;

    public HeadlessOptions WithoutGames => new() { DataFolder = PathOf("data"), Games = () => [] };

    public static WorkingCopy OfTheHubsData() =>
        new("data/VRUK", "data/LanguageText", "data/Audio/Common", "data/Deployment.json");

    /// <summary>The folder that the path leads through is made.</summary>
    public string PathOf(string path)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    public void Write(string path, string text) => File.WriteAllText(PathOf(path), text);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
