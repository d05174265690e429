using SkiaSharp;

namespace DidezOre;

/// <summary>A band of light that crosses a shape once, and then removes its object.</summary>
internal sealed class Flash(Picture shape, float seconds) : Drawer
{
    /// <summary>So many ever narrower bands, one on another, make one with soft edges.</summary>
    private const int Bands = 6;

    private const float BandAlpha = 0.16f;
    private const float WidestBand = 260;

    private readonly Silhouette light = new(shape);
    private float progress;

    protected override void OnCreate()
    {
        Order = (int)GlobalOrder.Effects;
        Animate(seconds, t => progress = t).Then(Object.Destroy);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var size = light.Size;
        var middle = (progress - 0.5f) * (size.X + WidestBand);
        for (var band = 1; band <= Bands; band++)
        {
            var box = new Vector2(WidestBand * band / Bands, size.Y);
            list.Add(light, -size / 2, size, state.ClippedTo(new Vector2(middle, 0) - box / 2, box).Faded(BandAlpha));
        }
    }

    private sealed record Silhouette(Picture Shape) : Picture
    {
        public override Vector2 Size => Shape.Size;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Shape.Paint(canvas, size);
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }
}
