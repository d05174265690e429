namespace Velmor.Tools.Sounds;

/// <summary>The score of one sound file. Nothing is computed before <see cref="Render"/>.</summary>
/// <param name="level">One of the levels of <see cref="Loudness"/>.</param>
/// <param name="loopSeconds">For a sound that repeats, the length of one round.</param>
public sealed class Sound(string name, double level, Room? room = null, double loopSeconds = 0)
{
    private const string Rest = ".";

    /// <summary>A tail this far below the peak is cut, since it would keep one of the few effect sources busy unheard.</summary>
    private const double Inaudible = 0.004;

    private const double FadeSeconds = 0.012;

    private readonly List<(int Start, double Gain, IEnumerable<double> Signal)> notes = [];

    public string Name => name;

    public double Level => level;

    public bool Loops => loopSeconds > 0;

    /// <summary>Plays notes such as "C5 E5 . G5", a step of seconds apart, or as a chord. A dot is a rest.</summary>
    public Sound Play(Voice voice, string phrase, double step = 0, double at = 0, double gain = 1)
    {
        foreach (var (index, note) in phrase.Split(' ').Index().Where(slot => slot.Item != Rest))
        {
            notes.Add((Signal.Samples(at + (index * step)), gain, voice(Pitch.Hertz(note))));
        }

        return this;
    }

    public double[] Render()
    {
        var space = room ?? Room.Dry;
        var played = notes.AsParallel().AsOrdered()
            .Select(note => (note.Start, note.Gain, Samples: note.Signal.ToArray()))
            .ToList();
        var mix = new double[played.Max(note => note.Start + note.Samples.Length) + Signal.Samples(space.Seconds)];
        foreach (var (start, gain, samples) in played)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += gain * samples[i];
            }
        }

        var heard = space.Apply(mix);
        return Loudness.Set(Loops ? Wrap(heard) : Trim(heard), level);
    }

    private static double[] Trim(double[] samples)
    {
        var floor = samples.Max(Math.Abs) * Inaudible;
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        var seconds = (double)length / Wav.SampleRate;
        return [.. samples.Take(length).Shape(time => Math.Min(1, (seconds - time) / FadeSeconds))];
    }

    /// <summary>What rings on past the end is heard over the beginning, so the loop has no seam.</summary>
    private double[] Wrap(double[] samples)
    {
        var round = new double[Signal.Samples(loopSeconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            round[i % round.Length] += samples[i];
        }

        // Starting where the wave passes through zero spares the first round a click.
        var start = Enumerable.Range(round.Length - Signal.Samples(FadeSeconds), Signal.Samples(FadeSeconds))
            .MinBy(i => Math.Abs(round[i]) + Math.Abs(round[i - 1]));
        return [.. round[start..], .. round[..start]];
    }
}
