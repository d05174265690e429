using SkiaSharp;

namespace Velmor.Engine;

/// <summary>The night sky behind everything: a gradient with a few faint blocks adrift in it.</summary>
public sealed record BackdropPicture(Hue Hue) : Picture
{
    // Centres as shares of the window, sides as shares of its height.
    private static readonly (float X, float Y, float Side, float Degrees)[] Blocks =
        [(0.08f, 0.17f, 0.115f, 20), (0.92f, 0.29f, 0.156f, -16), (0.15f, 0.78f, 0.167f, -24), (0.86f, 0.9f, 0.104f, 30)];

    public override Vector2 Size => UI.Stage.DesignSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Flat bands are ten times cheaper than a shader, and eight bits have fewer steps than this anyway.
        const int Bands = 96;
        using var paint = new SKPaint();
        for (var band = 0; band < Bands; band++)
        {
            paint.Color = Mix(Hue.Top, Hue.Base, band / (Bands - 1f));
            canvas.DrawRect(0, size.Y * band / Bands, size.X, (size.Y / Bands) + 2, paint);
        }

        paint.IsAntialias = true;
        paint.Color = SKColors.White.WithAlpha(9);
        foreach (var (x, y, share, degrees) in Blocks)
        {
            var side = share * size.Y;
            canvas.Save();
            canvas.Translate(x * size.X, y * size.Y);
            canvas.RotateDegrees(degrees);
            canvas.DrawRoundRect(-side / 2, -side / 2, side, side, side / 5, side / 5, paint);
            canvas.Restore();
        }
    }

    private static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)float.Lerp(a.Red, b.Red, t), (byte)float.Lerp(a.Green, b.Green, t), (byte)float.Lerp(a.Blue, b.Blue, t));
}
