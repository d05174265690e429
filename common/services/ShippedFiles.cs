namespace Velmor.Common;

/// <summary>
/// The shipped files as a worker may read them. <see cref="Resources"/> notes each file that a frame reads, to name it in a
/// fault, and that note belongs to the game thread.
/// </summary>
public sealed class ShippedFiles(Resources resources)
{
    /// <summary>Named with its extension.</summary>
    public string ReadFile(string fileName) => File.ReadAllText(resources.PathOf(fileName));

    /// <summary>A text resource, plain or JSON, found as <see cref="Resources.ReadText"/> finds it.</summary>
    public string ReadText(string path) => ReadFile(resources.HasFile(path + ".txt") ? path + ".txt" : path + ".json");

    /// <summary>The resource paths in a folder, as <see cref="Resources.List"/> gives them.</summary>
    public IReadOnlyList<string> List(string resourceFolder, string extension) => resources.List(resourceFolder, extension);
}
