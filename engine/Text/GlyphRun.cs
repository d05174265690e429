using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Glyphs of one face, size and colour, in the order in which they are seen.</summary>
/// <param name="Clusters">For each glyph, the first code point of the text that it stands for.</param>
internal sealed record GlyphRun(SKTypeface Face, float Size, SKColor Color, ushort[] Glyphs, SKPoint[] Positions, int[] Clusters)
{
    /// <summary>The glyphs of the text's beginning.</summary>
    public GlyphRun Before(int codePoint)
    {
        return this with { Glyphs = Kept(Glyphs), Positions = Kept(Positions), Clusters = Kept(Clusters) };

        T[] Kept<T>(T[] values) => [.. values.Where((_, glyph) => Clusters[glyph] < codePoint)];
    }

    public SKFont CreateFont() => new(Face, Size) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>The box around each glyph that leaves a mark.</summary>
    public IEnumerable<SKRect> GlyphBoxes()
    {
        using var font = CreateFont();
        var boxes = new SKRect[Glyphs.Length];
        font.GetGlyphWidths(Glyphs.AsSpan(), [], boxes);
        return boxes.Zip(Positions, (box, at) => SKRect.Create(box.Location + at, box.Size)).Where(box => box.Width > 0);
    }
}
