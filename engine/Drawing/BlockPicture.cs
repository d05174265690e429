using SkiaSharp;

namespace Velmor.Engine;

/// <summary>The chunky rounded block of everything that can be pressed or moved. Lengths stay the same at any size.</summary>
public sealed record BlockPicture(Hue Hue, float Radius, float Lip, bool Gloss = true) : Picture
{
    private const byte GlossAlpha = 115;

    public override Vector2 Size => new(SceneObject.DesignUnits);

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var faceHeight = size.Y - Lip;
        var radius = MathF.Min(Radius, MathF.Min(size.X, faceHeight) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Hue.Lip };
        if (Lip > 0)
        {
            // Only the part that shows, so that no dark fringe rings the face and a tall panel isn't filled twice.
            var top = MathF.Max(Lip, faceHeight - (2 * radius));
            canvas.DrawRoundRect(new SKRect(0, top, size.X, size.Y), radius, radius, paint);
        }

        using var shade = Hue.Top == Hue.Base
            ? null
            : SKShader.CreateLinearGradient(default, new SKPoint(0, faceHeight), [Hue.Top, Hue.Base], SKShaderTileMode.Clamp);
        paint.Color = Hue.Base;
        paint.Shader = shade;
        canvas.DrawRoundRect(SKRect.Create(size.X, faceHeight), radius, radius, paint);

        if (Gloss)
        {
            var unit = MathF.Min(MathF.Min(size.X, size.Y), 132);
            var thickness = unit * 0.075f;
            var left = MathF.Max(radius * 0.7f, unit * 0.14f);
            paint.Shader = null;
            paint.Color = SKColors.White.WithAlpha(GlossAlpha);
            canvas.DrawRoundRect(SKRect.Create(left, unit * 0.07f, unit * 0.42f, thickness), thickness / 2, thickness / 2, paint);
        }
    }
}
