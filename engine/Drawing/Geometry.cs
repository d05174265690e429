using SkiaSharp;

namespace Velmor.Engine;

public static class Geometry
{
    /// <summary>The point that the matrix maps to the given one; not a number when the matrix has flattened its space.</summary>
    public static Vector2 Unproject(this in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    /// <summary>How much the matrix stretches each axis.</summary>
    public static Vector2 AxisLengths(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The upright box around a mapped box that starts at the origin.</summary>
    public static SKRect BoundsOf(this in Matrix3x2 matrix, Vector2 size)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * size.X;
        var down = new Vector2(matrix.M21, matrix.M22) * size.Y;
        var min = matrix.Translation + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        var max = matrix.Translation + Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
