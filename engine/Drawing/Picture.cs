using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// Something that can be painted at any size. It is painted once for each size at which it is seen and then copied, so it
/// must never change. Equal pictures share those copies, which is why the kinds of picture are records.
/// </summary>
public abstract record Picture
{
    /// <summary>The natural size, in design units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints into the box from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
