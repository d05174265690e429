using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Glyphs of one face, size and colour, in the order in which they are seen.</summary>
internal sealed record GlyphRun(SKTypeface Face, float Size, SKColor Color, ushort[] Glyphs, SKPoint[] Positions)
{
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
