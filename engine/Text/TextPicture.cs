using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// A text set to fit a box. The picture is only as large as the ink, and <see cref="Offset"/> places it in the box.
/// </summary>
public sealed record TextPicture : Picture
{
    // Stroke widths and the outline's drop, as shares of the font size.
    private const float Thickening = 0.045f;
    private const float OutlineWidth = 0.22f;
    private const float OutlineDrop = 0.04f;
    private const float ShrinkStep = 0.93f;
    private const float SmallestWrappedScale = 0.3f;
    private const int MostBalancingTries = 6;

    private readonly ShapedText shaped;
    private readonly SKColor? outline;
    private readonly SKRect ink;
    private readonly float scale = 1;

    internal TextPicture(string text, TextStyle style, Vector2 box, string language)
    {
        outline = style.Outline;
        shaped = TextShaper.Shape(text, style, language, style.Wraps ? box.X : null);
        while (style.Wraps && scale > SmallestWrappedScale && (shaped.BreaksAWord || shaped.Ink.Height * scale > box.Y))
        {
            scale *= ShrinkStep;
            shaped = TextShaper.Shape(text, style, language, box.X / scale);
        }

        shaped = Balanced(shaped, width => TextShaper.Shape(text, style, language, width));
        var letters = new Vector2(shaped.Ink.Width, shaped.Ink.Height);
        scale = MathF.Min(scale, MathF.Min(box.X / letters.X, box.Y / letters.Y));
        FontSize = style.Size * scale;
        Width = shaped.Box.Width * scale;

        // Placed by its capitals, so that neighbours share a baseline; tall marks and deep tails only nudge it into the box.
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var capitals = (box - new Vector2(Width, shaped.Box.Height * scale)) * new Vector2(share, 0.5f);
        var wanted = capitals + (new Vector2(shaped.Ink.Left - shaped.Box.Left, shaped.Ink.Top - shaped.Box.Top) * scale);
        var corner = Vector2.Max(Vector2.Zero, Vector2.Min(wanted, box - (letters * scale)));
        Letters = SKRect.Create(corner.X, corner.Y, letters.X * scale, letters.Y * scale);

        var margin = style.Size * (outline is null ? Thickening + 0.02f : OutlineWidth);
        ink = SKRect.Inflate(shaped.Ink, margin, margin);
        Offset = corner - new Vector2(margin * scale);
    }

    private TextPicture(TextPicture whole, ShapedText part)
    {
        (shaped, outline, ink, scale) = (part, whole.outline, whole.ink, whole.scale);
        (Offset, Width, FontSize, Letters) = (whole.Offset, whole.Width, whole.FontSize, whole.Letters);
    }

    /// <summary>Where in the box the letters lie, without their outline.</summary>
    public SKRect Letters { get; }

    public override Vector2 Size => new Vector2(ink.Width, ink.Height) * scale;

    public Vector2 Offset { get; }

    /// <summary>The width of the widest line.</summary>
    public float Width { get; }

    /// <summary>The size at which it fitted.</summary>
    public float FontSize { get; }

    /// <summary>The first code points, tags not counted, each glyph just where it stands in the whole text.</summary>
    public TextPicture Beginning(int codePoints) => new(
        this, shaped with { Runs = [.. shaped.Runs.Select(run => run.Before(codePoints)).Where(run => run.Glyphs.Length > 0)] });

    // Its glyphs are shaped and placed already, and drawing them asks the layout library for nothing more.
    public override bool PaintsOnAnyThread => true;

    // Thickened or outlined glyphs are stroked as paths: texts of the menus took five times as long as plain shapes.
    public override float Intricacy => 5;

    public bool Equals(TextPicture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / ink.Width, size.Y / ink.Height);
        canvas.Translate(-ink.Left, -ink.Top);
        if (outline is { } outlineColor)
        {
            foreach (var run in shaped.Runs)
            {
                PaintRun(canvas, run, outlineColor, OutlineWidth, OutlineDrop);
            }
        }

        foreach (var run in shaped.Runs)
        {
            PaintRun(canvas, run, run.Color, Fonts.NeedsThickening(run.Face) ? Thickening : 0, 0);
        }
    }

    /// <summary>Narrows a paragraph as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    private static ShapedText Balanced(ShapedText paragraph, Func<float, ShapedText> shapeAt)
    {
        for (var tries = 0; tries < MostBalancingTries && paragraph.Lines > 1; tries++)
        {
            var narrower = shapeAt(paragraph.Box.Width * ShrinkStep);
            if (narrower.Lines != paragraph.Lines || narrower.BreaksAWord)
            {
                break;
            }

            paragraph = narrower;
        }

        return paragraph;
    }

    private static void PaintRun(SKCanvas canvas, GlyphRun run, SKColor color, float stroke, float drop)
    {
        using var font = run.CreateFont();
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        using var blob = builder.Build();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke * run.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(blob, 0, drop * run.Size, paint);
    }
}
