using SkiaSharp;

namespace Velmor.DropNumber;

/// <summary>The trail of a dropped block: brightest at the floor, and gone at the top of the column.</summary>
internal sealed record ColumnLight(SKColor Color) : Picture
{
    private const float Radius = 34;
    private const byte FloorAlpha = 200;

    public override Vector2 Size => new(166, 2 * Board.Rows * BoardGeometry.BlockHeight);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(0, size.Y), [Color.WithAlpha(0), Color.WithAlpha(FloorAlpha)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(SKRect.Create(size.X, size.Y), Radius, Radius, paint);
    }
}
