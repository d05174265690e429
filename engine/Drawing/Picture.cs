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

    /// <summary>
    /// Whether it may be painted on another thread while the game goes on: it reads nothing but its own members, and they
    /// never change. Its exact raster is then painted there once its size settles, and a nearby one stands in meanwhile.
    /// </summary>
    public virtual bool PaintsOnAnyThread => false;

    /// <summary>
    /// How many times as long as plain shapes of its size it takes to paint, as far as it can tell before it has been
    /// painted, so that a frame doesn't take on more than it can afford. Once painted, it is estimated by its measured pace.
    /// </summary>
    public virtual float Intricacy => 1;

    /// <summary>
    /// What it costs to make ready before it can be painted at all, such as reading its file, in milliseconds; nothing once
    /// it is ready. The first painting of a small drawing is mostly that.
    /// </summary>
    public virtual double ReadyingMs => 0;

    /// <summary>Paints into the box from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
