namespace Velmor.Engine;

/// <summary>The player's folder. A file there is whole or absent, and nothing unreadable is ever overwritten.</summary>
public sealed class PlayerFiles(string folder)
{
    private readonly HashSet<string> unwritten = [];

    public string Folder { get; } = folder;

    /// <summary>A file's last write failed, so what it holds is older than the play, until one of its writes works.</summary>
    public bool IsFailingToWrite => unwritten.Count > 0;

    public string PathOf(string name) => Path.Combine(Folder, name.TrimStart('/'));

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Writes beside the file's place and renames into it. A failure is logged, and the old file stays.</summary>
    public bool Write(string name, string text)
    {
        var draft = PathOf(name) + ".new";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
            unwritten.Remove(name);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{name} could not be written: {fault.Message}");
            unwritten.Add(name);
            return false;
        }
    }

    /// <summary>Renames a damaged file, with any companions that share its name, and returns the new path.</summary>
    public string SetAside(string name, params ReadOnlySpan<string> companionSuffixes)
    {
        var path = PathOf(name);
        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n.ToText()}").First(p => !Path.Exists(p));
        foreach (var suffix in companionSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, keptAs + suffix, overwrite: true);
            }
        }

        File.Move(path, keptAs);
        return keptAs;
    }

    /// <summary>Holds the folder for this process until the result is disposed or the process ends.</summary>
    /// <exception cref="PlayerFolderException">It can't be written, or another copy of the app holds it.</exception>
    internal IDisposable Claim()
    {
        var lockFile = PathOf("prefs.lock");
        try
        {
            Directory.CreateDirectory(Folder);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            throw new PlayerFolderException($"Another copy is already running on {Folder}.", isHeldElsewhere: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlayerFolderException($"The data folder {Folder} can't be written: {fault.Message}");
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeldElsewhere(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);
}
