/*
 * Lets a test run on the real data with one file changed or missing, without copying the rest or
 * touching the repository.
 */
using Velmor.Tools;

namespace Velmor.Tests;

/// <summary>Links to the shipped data, but for one file that is replaced or left out.</summary>
internal sealed class DataWithout : IDisposable
{
    public DataWithout(string file, string? content)
    {
        var (from, to) = (Repository.Data, Folder);
        // Only folders on the way to the file are real. For "a/b.xml", the first pass links
        // everything but "a", the second everything in "a" but "b.xml", and "to" ends as the path
        // of the file.
        foreach (var name in file.Split('/'))
        {
            Directory.CreateDirectory(to);
            foreach (var entry in Directory.GetFileSystemEntries(from).Where(entry => Path.GetFileName(entry) != name))
            {
                File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(entry)), entry);
            }

            (from, to) = (Path.Combine(from, name), Path.Combine(to, name));
        }

        if (content is not null)
        {
            File.WriteAllText(to, content);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmor-data-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
