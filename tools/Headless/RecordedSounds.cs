namespace Velmor.Tools.Headless;

/// <summary>Clips are known by their file names, such as "51_pair".</summary>
public sealed class RecordedSounds : ISoundOutput
{
    private readonly Dictionary<SoundSource, string> loops = [];
    private readonly List<SoundClip> played = [];

    public IReadOnlyList<string> Played => played.ConvertAll(clip => Path.GetFileName(clip.Name));

    public IReadOnlyCollection<string> Looping => loops.Values;

    /// <summary>How often the clips with this number have been started.</summary>
    public int Count(int number) => Played.Count(name => name.StartsWith($"{number}_", StringComparison.Ordinal));

    public void Play(SoundSource source, SoundClip clip, bool loop)
    {
        Stop(source);
        played.Add(clip);
        if (loop)
        {
            loops[source] = Path.GetFileName(clip.Name);
        }
    }

    public void Stop(SoundSource source) => loops.Remove(source);

    public void Clear() => played.Clear();

    internal void Silence()
    {
        loops.Clear();
        Clear();
    }
}
