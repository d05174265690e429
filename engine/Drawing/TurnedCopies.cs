using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// Turned pictures, such as a tilted star, painted once at their angle and then copied: turning and smoothing costs about
/// five times as much as a copy, and it was paid again whenever something passed over them. Once an item has stood still,
/// its copy holds exactly its pixels; while it only slides or fades, the copy stands in at the nearest whole pixel.
/// </summary>
internal sealed class TurnedCopies : IDisposable
{
    private const int FramesToSettle = 4;
    private const long BudgetBytes = 8 << 20;

    private readonly Dictionary<Shape, Entry> entries = [];
    private readonly Dictionary<Shape, int> seenThisFrame = [];
    private long frame;
    private long bytes;
    private int lastId;

    /// <summary>Replaces each turned item that it can with a copy, before the frame is compared with the last one.</summary>
    /// <param name="soft">Paints a turned item as the screen would.</param>
    public void Substitute(Span<DrawItem> items, SKPaint soft)
    {
        frame++;
        seenThisFrame.Clear();
        foreach (ref var item in items)
        {
            if (item.Kind != DrawKind.Transformed || item.Place is { M12: 0, M21: 0 })
            {
                continue;
            }

            // Two equal pictures at the same angle are told apart by their order, which stays from frame to frame.
            var shape = new Shape(item.Raster!.Id, item.Place.M11, item.Place.M12, item.Place.M21, item.Place.M22, 0);
            ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(seenThisFrame, shape, out _);
            shape = shape with { Order = count++ };

            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, shape, out _);
            entry.Frames = entry.LastFrame == frame - 1 && entry.Place == item.Place && entry.Bounds == item.Bounds
                ? entry.Frames + 1
                : 1;
            (entry.LastFrame, entry.Place, entry.Bounds) = (frame, item.Place, item.Bounds);
            if (entry.Frames >= FramesToSettle && (entry.Copy is null || entry.PaintedAt != item.Place ||
                entry.PaintedBounds != item.Bounds))
            {
                Paint(ref entry, item, soft);
            }

            if (entry.Copy is { } copy && StandsIn(entry, item) is { } corner)
            {
                var place = Matrix3x2.CreateTranslation(corner);
                item = new DrawItem(DrawKind.Copy, copy, place, item.Color, item.Bounds);
            }
        }

        foreach (var (shape, entry) in entries)
        {
            if (entry.LastFrame != frame)
            {
                var gone = entry;
                Forget(ref gone);
                entries.Remove(shape);
            }
        }
    }

    public void Dispose()
    {
        foreach (var shape in entries.Keys)
        {
            Forget(ref CollectionsMarshal.GetValueRefOrNullRef(entries, shape));
        }

        entries.Clear();
    }

    /// <summary>Where the copy goes: at the very place where it was painted, or a whole number of pixels from it.</summary>
    private static Vector2? StandsIn(in Entry entry, in DrawItem item)
    {
        var (painted, now) = (entry.PaintedBounds, item.Bounds);
        if (Math.Abs(painted.Width - now.Width) > 1 || Math.Abs(painted.Height - now.Height) > 1)
        {
            // Clipped differently, so the copy may lack what now shows.
            return null;
        }

        var shift = Vector2.Round(item.Place.Translation - entry.PaintedAt.Translation);
        return new Vector2(painted.Left, painted.Top) + shift;
    }

    /// <summary>
    /// Keeps the fraction of a pixel in the item's place, and only the whole pixels go to the copy's corner, so that the
    /// copy samples the raster at the very points where the screen would.
    /// </summary>
    private void Paint(ref Entry entry, in DrawItem item, SKPaint soft)
    {
        // A copy from elsewhere must not stand in for one that has settled, so without room the item is drawn as it is.
        Forget(ref entry);
        var bounds = item.Bounds;
        var newBytes = (long)bounds.Width * bounds.Height * sizeof(uint);
        if (bytes + newBytes > BudgetBytes)
        {
            return;
        }

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var shift = new Vector2(bounds.Left, bounds.Top);
            var place = item.Place with { Translation = item.Place.Translation - shift };

            // Opaque, for the copy is drawn with the item's own fading.
            Renderer.PaintTransformed(canvas, item with { Place = place, Color = item.Color.WithAlpha(byte.MaxValue) }, soft);
        }

        bitmap.SetImmutable();

        // Below zero, so that no raster of the cache has the same id.
        entry.Copy = new Raster(--lastId, item.Raster!.Look, SKImage.FromBitmap(bitmap));
        (entry.PaintedAt, entry.PaintedBounds) = (item.Place, bounds);
        bytes += newBytes;
    }

    private void Forget(ref Entry entry)
    {
        if (entry.Copy is { } copy)
        {
            bytes -= copy.Bytes;
            copy.Dispose();
            entry.Copy = null;
        }
    }

    /// <summary>A raster at one angle and stretch; where it lies may change.</summary>
    private readonly record struct Shape(int Raster, float M11, float M12, float M21, float M22, int Order);

    private struct Entry
    {
        public int Frames;
        public long LastFrame;
        public Matrix3x2 Place;
        public SKRectI Bounds;
        public Raster? Copy;
        public Matrix3x2 PaintedAt;
        public SKRectI PaintedBounds;
    }
}
