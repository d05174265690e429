using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// A flat rounded box: filled, or only its rim when <paramref name="Rim"/> is set. The default radius makes a pill.
/// </summary>
public sealed record PlatePicture(SKColor Color, float Radius = float.MaxValue, float Rim = 0) : Picture
{
    public override Vector2 Size => new(SceneObject.DesignUnits);

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Rim / 2, -Rim / 2);
        var radius = MathF.Min(Radius - (Rim / 2), MathF.Min(box.Width, box.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Color, IsStroke = Rim > 0, StrokeWidth = Rim };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
