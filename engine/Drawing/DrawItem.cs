using SkiaSharp;

namespace Velmor.Engine;

internal enum DrawKind
{
    /// <summary>A raster copied pixel for pixel, which is several times faster than a transformed one.</summary>
    Copy,
    Transformed,

    /// <summary>An upright raster stretched without smoothing: grainy, but nearly as fast as a copy.</summary>
    Stretched,
    Fill,
    Line,
}

/// <summary>One operation of a frame, in pixels.</summary>
/// <param name="Place">Maps the raster to the surface. For a line, its rows are the two ends and the width.</param>
/// <param name="Bounds">All that it may touch, its clip included.</param>
internal readonly record struct DrawItem(DrawKind Kind, Raster? Raster, Matrix3x2 Place, SKColor Color, SKRectI Bounds)
{
    public int Fingerprint => HashCode.Combine(
        HashCode.Combine(Kind, Raster?.Id ?? 0, (uint)Color),
        HashCode.Combine(Place.M11, Place.M12, Place.M21, Place.M22, Place.M31, Place.M32),
        HashCode.Combine(Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom));
}
