using System.Collections.Concurrent;

namespace Velmor.Engine;

/// <summary>
/// The shipped data. A resource path has no extension: "Audio/Common/1_click" is that .wav file below the folder.
/// </summary>
public sealed class Resources(string folder, bool preloadPictures) : IDisposable
{
    private readonly Dictionary<string, SvgPicture> pictures = [];
    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<string> brokenPictures = new();
    private readonly Queue<string> unheard = [];
    private Action<string>? unreadable;

    public string Folder { get; } = folder;

    /// <summary>The work of decoding pictures ahead; complete when there is none.</summary>
    public Task Preloading { get; private set; } = Task.CompletedTask;

    /// <summary>The texts read during this frame. A parser knows no file names, so an error names these for it.</summary>
    internal List<string> JustRead { get; } = [];

    /// <summary>
    /// A fault has been logged that a file of the data lies behind; the file is named as below the folder. One noted before
    /// anybody listens, as while the loading page reads the hub's own files, is told to the first who does.
    /// </summary>
    public event Action<string>? Unreadable
    {
        add
        {
            unreadable += value;
            while (value is not null && unheard.TryDequeue(out var file))
            {
                value(file);
            }
        }

        remove => unreadable -= value;
    }

    /// <summary>The full path of a packed file, named with its extension.</summary>
    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public bool HasFile(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>The text of a packed file, named with its extension.</summary>
    public string ReadFile(string fileName)
    {
        JustRead.Add(fileName);
        return File.ReadAllText(PathOf(fileName));
    }

    /// <summary>A text resource, plain or JSON.</summary>
    public string ReadText(string path)
    {
        foreach (var file in (string[])[path + ".txt", path + ".json"])
        {
            if (HasFile(file))
            {
                return ReadFile(file);
            }
        }

        // Either could be the one that went missing, so the player is told the name that both share.
        JustRead.Add(path);
        throw new FileNotFoundException($"There is no {path}.txt or {path}.json.", PathOf(path));
    }

    /// <summary>The vertices of a mesh.</summary>
    public IReadOnlyList<Vector3> ReadMesh(string path) =>
    [
        .. ReadFile(path + ".obj").Split('\n')
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["v", _, _, _])
            .Select(words => Vector3.Create(Array.ConvertAll(words[1..], word => Invariant.ParseFloat(word)))),
    ];

    public Picture Picture(string path) => Svg(path);

    /// <summary>Why the picture, once read, paints nothing; null while it is sound.</summary>
    public string? FaultOf(string path) => pictures.GetValueOrDefault(path)?.Fault;

    /// <summary>A sound that can't be read plays as silence, and the log names it once.</summary>
    public SoundClip Sound(string path) => sounds.GetValueOrDefault(path) ?? (sounds[path] = ReadSound(path));

    /// <summary>The resource paths in a folder, in ordinal order; none when the folder is absent.</summary>
    public IReadOnlyList<string> List(string resourceFolder, string extension = ".*")
    {
        var prefix = resourceFolder.TrimEnd('/');
        var files = Directory.Exists(PathOf(prefix)) ? Directory.GetFiles(PathOf(prefix), "*" + extension) : [];
        return [.. files.Select(file => $"{prefix}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>Decodes a folder's pictures on another thread, so that no frame has to wait for one.</summary>
    public void PreloadPictures(string resourceFolder)
    {
        if (preloadPictures)
        {
            var waiting = List(resourceFolder, ".svg").Select(Svg).ToList();
            var stop = closing.Token;
            Preloading = Preloading.ContinueWith(
                _ => waiting.ForEach(picture => picture.Preload(stop)),
                stop,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
    }

    public void Dispose() => closing.Cancel();

    /// <summary>Logs the pictures found broken since the last frame, which may have been read on another thread.</summary>
    internal void ReportBrokenPictures()
    {
        while (brokenPictures.TryDequeue(out var fault))
        {
            Log.Warn(fault);
        }
    }

    /// <summary>Names the file that a fault names, or else those read in its frame, if any.</summary>
    internal void NoteFault(Exception fault)
    {
        var prefix = Path.TrimEndingDirectorySeparator(Folder) + Path.DirectorySeparatorChar;
        for (var cause = fault; cause is not null; cause = cause.InnerException)
        {
            var named = cause is FileNotFoundException { FileName: { } name } ? name : cause.Message;
            if (named.IndexOf(prefix, StringComparison.Ordinal) is >= 0 and var at)
            {
                Tell(named[(at + prefix.Length)..].Split(' ', '\'', '"')[0].TrimEnd('.', ':', ','));
                return;
            }

            if (cause is FileNotFoundException { FileName: { } missing })
            {
                Tell(missing);
                return;
            }
        }

        if (JustRead is [_, ..])
        {
            Tell(string.Join(", ", JustRead.Distinct()));
        }
    }

    private void Tell(string file)
    {
        if (unreadable is { } listeners)
        {
            listeners(file);
        }
        else
        {
            unheard.Enqueue(file);
        }
    }

    private SoundClip ReadSound(string path)
    {
        try
        {
            return SoundClip.ReadWave(path, PathOf(path + ".wav"));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // One damaged effect is not worth a screen that never comes.
            Log.Warn($"The sound {path}.wav can't be played, and stays silent: {fault.Message}");
            return new SoundClip(path, []);
        }
    }

    private SvgPicture Svg(string path) =>
        pictures.GetValueOrDefault(path) ?? (pictures[path] = new SvgPicture(PathOf(path + ".svg"), brokenPictures.Enqueue));
}
