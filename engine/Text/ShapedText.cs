using SkiaSharp;

namespace Velmor.Engine;

/// <param name="Box">Across, the widest line; down, from the top of the first capitals to the last baseline.</param>
internal sealed record ShapedText(IReadOnlyList<GlyphRun> Runs, SKRect Box, int Lines, bool BreaksAWord)
{
    /// <summary>The box with all that reaches out of it: accents, tails, and the stacks of the taller scripts.</summary>
    public SKRect Ink { get; } = Runs.SelectMany(run => run.GlyphBoxes()).Aggregate(Box, SKRect.Union);
}
