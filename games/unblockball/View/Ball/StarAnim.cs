using SkiaSharp;

namespace Velmor.UnblockBall;

/// <summary>A star's frames: a glint crosses it, and then it rests.</summary>
internal sealed class StarAnim(SpriteDrawer image) : FrameAnimation(image, Frames())
{
    private const float Speed = 1.4f;
    private const int GlintFrames = 7;
    private const int RestFrames = 21;

    protected override void OnActivate() => PlayAnimation(Speed);

    /// <remarks>A plain loop: the queries that built them compiled their code in the frame that opens the first level.</remarks>
    private static Picture[] Frames()
    {
        var star = Runtime.Current.Kit.PictureAt("ui://Main/starOn");
        var frames = new Picture[RestFrames + GlintFrames];
        for (var frame = 0; frame < RestFrames; frame++)
        {
            frames[frame] = star;
        }

        for (var glint = 1; glint <= GlintFrames; glint++)
        {
            frames[RestFrames + glint - 1] = new Glint(star, glint / (GlintFrames + 1f));
        }

        return frames;
    }

    /// <param name="Progress">How far along the diagonal the stripe of light is.</param>
    private sealed record Glint(Picture Beneath, float Progress) : Picture
    {
        public override Vector2 Size => Beneath.Size;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Beneath.Paint(canvas, size);
            using var light = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White.WithAlpha(170),
                BlendMode = SKBlendMode.SrcATop,
                StrokeWidth = size.X / 6,
            };
            canvas.DrawLine(2 * Progress * size.X, 0, 0, 2 * Progress * size.Y, light);
        }
    }
}
