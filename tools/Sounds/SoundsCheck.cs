/*
 * Checks that the sound files and the recipes match one to one, and that each file keeps to the
 * measures of its recipe. Run compares the paths of both sides, decodes the files that have a
 * recipe and reports what Faults finds. Loops and effects face different demands, since a loop's
 * end is heard running into its start.
 */
using Velmor.Tools.Lint;

namespace Velmor.Tools.Sounds;

/// <summary>Measures the committed sound files.</summary>
public sealed class SoundsCheck : ILintCheck
{
    /// <summary>Leaves room for several sounds at once.</summary>
    private const double HighestPeak = 0.5;

    /// <summary>
    /// In decibels either way, so a sound meant for -17 may measure from -18 to -16.
    /// </summary>
    private const double LoudnessTolerance = 1;
    /// <summary>
    /// Loops, and so the music, are exempt.
    /// </summary>
    private const double LongestEffectSeconds = 2.5;

    /// <summary>The largest step from or to silence that is not heard as a click.</summary>
    private const double SilentStep = 0.004;

    /// <summary>How many times more sharply than on average the wave may bend at a loop's seam.</summary>
    private const double SeamBend = 4;

    public string Name => "sounds";

    /// <summary>
    /// Returns every broken demand, not just the first. The samples must not be empty, as Max and
    /// the first index would throw.
    /// </summary>
    public static IEnumerable<string> Faults(Sound sound, double[] samples)
    {
        var loudness = Loudness.Of(samples);
        (bool Holds, string Fault)[] demands =
        [
            (samples.Max(Math.Abs) <= HighestPeak, "peaks too high"),
            (Math.Abs(loudness - sound.Level) <= LoudnessTolerance, $"is at {loudness:F1} dB instead of {sound.Level}"),
            (Math.Abs(samples[0]) <= SilentStep, "starts with a click"),
            (sound.Loops || Math.Abs(samples[^1]) <= SilentStep, "ends with a click"),
            (sound.Loops || samples.Length <= Signal.Samples(LongestEffectSeconds), "is too long for an effect"),
            (!sound.Loops || IsSeamless(samples), "clicks at its seam"),
        ];
        return demands.Where(demand => !demand.Holds).Select(demand => demand.Fault);
    }

    public void Run(LintReport report)
    {
        // Throws when two recipes give the same path.
        var sounds = SoundsCommand.Catalogue().ToDictionary();
        // Backslashes become slashes so that the paths equal those of the catalogue on Windows
        // too.
        var files = Directory.EnumerateFiles(Repository.DataPath("Audio"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.Data, file).Replace('\\', '/'))
            .ToHashSet();
        // The union brings in files without a recipe as well as recipes without a file.
        foreach (var path in files.Union(sounds.Keys))
        {
            // Absence is tested first, because the last case reads the file.
            var faults = !files.Contains(path) ? ["is missing: run ./dev sounds"]
                : !sounds.TryGetValue(path, out var sound) ? ["has no recipe"]
                : Faults(sound, Wav.Decode(File.ReadAllBytes(Repository.DataPath(path))));
            foreach (var fault in faults)
            {
                report.Fail($"{path} {fault}");
            }
        }

        report.Note($"{files.Count} files, {sounds.Values.Count(sound => sound.Loops)} of them loops");
    }

    private static bool IsSeamless(double[] loop)
    {
        // Measures how far a sample lies off the line through its neighbours, wrapping at the
        // ends. In a loop of 0.1, 0.2, 0.3 the middle gives 0 and the first |0.3 - 0.2 + 0.2| =
        // 0.3.
        double Bend(int i) => Math.Abs(loop[(i + loop.Length - 1) % loop.Length] - (2 * loop[i]) + loop[(i + 1) % loop.Length]);

        // Both samples at the seam are held against the loop's own average, so a noisy loop may
        // bend more there than a smooth one.
        return Math.Max(Bend(0), Bend(loop.Length - 1)) <= SeamBend * Enumerable.Range(0, loop.Length).Average(Bend);
    }
}
