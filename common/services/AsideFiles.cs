namespace Velmor.Common;

/// <summary>The data's texts for work off the game's thread, which must not note what it reads in the run's resources.</summary>
public static class AsideFiles
{
    /// <summary>Reads a text resource, plain or JSON, by its path, as <see cref="Resources.ReadText"/> does.</summary>
    public static Func<string, string> Reader(Resources resources) => path =>
        File.ReadAllText(resources.PathOf(resources.HasFile(path + ".txt") ? path + ".txt" : path + ".json"));
}
