/*
 * Shape lays out the pieces from InlineTags in a RichTextKit block, then copies glyphs and
 * measures into a ShapedText that outlives it. Faces come from a Fonts.Chooser for the language,
 * held in a library static, so the whole pass runs under one lock. TextPicture calls it again with
 * other widths until a text fits.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Velmor.Engine;

/// <summary>
/// Turns a text into placed glyphs: joined, ordered for its direction, wrapped, with a face for every character.
/// </summary>
internal static class TextShaper
{
    /// <summary>
    /// Share of the font size: at size 100 the box starts 77 above the first baseline.
    /// </summary>
    private const float CapitalHeight = 0.77f;
    private const float LineSpacing = 1.18f;
    /// <summary>
    /// From here on a break between two characters doesn't count as splitting a word.
    /// </summary>
    private const int FirstScriptWithoutSpaces = 0x2E80;

    // The layout library keeps its character matcher and its buffers in statics.
    private static readonly Lock Gate = new();

    /// <summary>
    /// Without a wrap width, only line breaks in the text begin new lines.
    /// </summary>
    public static ShapedText Shape(string text, TextStyle style, string language, float? wrapWidth)
    {
        lock (Gate)
        {
            var chooser = new Fonts.Chooser(language);
            FontFallback.CharacterMatcher = chooser;
            var block = new TextBlock { FontMapper = chooser, MaxWidth = wrapWidth, Alignment = AlignmentOf(style) };

            // By its first letter alone, an Arabic line that opens with a Latin name would run the wrong way.
            block.BaseDirection = text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') ? TextDirection.RTL : TextDirection.LTR;
            foreach (var (span, size, color) in InlineTags.Split(text, style).Where(part => part.Text.Length > 0))
            {
                block.AddText(span, new Style { FontSize = size, TextColor = color, LineHeight = LineSpacing });
            }

            // Trailing spaces are runs of another kind, and left out they don't widen the box.
            var runs = block.Lines.SelectMany(line => line.Runs)
                .Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToList();
            var breaksAWord = block.Lines.Any(line => StartsInsideAWord(block, line));
            var box = runs.Count == 0 ? SKRect.Empty : BoxOf(runs);
            // The glyphs are copied before Clear, since the runs only view buffers that the block
            // gives up.
            var shaped = new ShapedText([.. runs.Select(Copy)], box, block.Lines.Count, breaksAWord);
            block.Clear();
            return shaped;
        }
    }

    private static TextAlignment AlignmentOf(TextStyle style) => style.Align switch
    {
        TextAlign.Left => TextAlignment.Left,
        TextAlign.Right => TextAlignment.Right,
        _ => TextAlignment.Center,
    };

    private static GlyphRun Copy(FontRun run) => new(
        run.Typeface,
        run.Style.FontSize,
        run.Style.TextColor,
        run.Glyphs.ToArray(),
        run.GlyphPositions.ToArray(),
        run.Clusters.ToArray());

    /// <summary>
    /// Needs at least one run, as Min and Max throw on none.
    /// </summary>
    private static SKRect BoxOf(List<FontRun> runs) => new(
        runs.Min(run => run.XCoord),
        runs.Min(run => run.Line.YCoord + run.Line.BaseLine - (run.Style.FontSize * CapitalHeight)),
        runs.Max(run => run.XCoord + run.Width),
        runs.Max(run => run.Line.YCoord + run.Line.BaseLine));

    /// <summary>
    /// True when "wonderful" wraps as "wonder" and "ful": letters stand on both sides of the break.
    /// The first line and an empty last one have no such pair.
    /// </summary>
    private static bool StartsInsideAWord(TextBlock block, TextLine line)
    {
        static bool IsLetter(int codePoint) => codePoint < FirstScriptWithoutSpaces && char.IsLetter((char)codePoint);
        return line.Start > 0 && line.Start < block.Length &&
            IsLetter(block.CodePoints[line.Start - 1]) && IsLetter(block.CodePoints[line.Start]);
    }
}
