using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// Turned pictures, such as a tilted star, painted once at their angle and then copied: turning and smoothing costs about
/// five times as much as a copy, and it was paid again whenever something passed over them. Once an item has stood still,
/// its copy holds exactly its pixels. While it keeps its angle but slides, fades, grows or shrinks, such as a star that
/// lands, the copy stands in, as a nearby raster does for a picture that changes size. A copy is painted on another thread
/// while the frame that asks for it is composited, as a large one took most of a frame; that frame draws the item as it is,
/// and the next one takes the copy.
/// </summary>
internal sealed class TurnedCopies : IDisposable
{
    private const int FramesToSettle = 4;

    // Something that keeps its angle over two frames is likely to keep it, such as a star that lands. Whatever the copy
    // can't follow is painted anew at most once in so many frames as it takes to settle.
    private const int FramesToFollow = 2;

    // Of the matrix's entries, when one is a stretch of the other.
    private const float Tolerance = 1e-4f;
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

            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, Counted(item), out var isKnown);
            Adopt(ref entry);
            var isStill = isKnown && entry.LastFrame == frame - 1 && entry.Place == item.Place && entry.Bounds == item.Bounds;
            entry.Frames = isStill ? entry.Frames + 1 : 1;
            entry.SeenFrames = isKnown && entry.LastFrame == frame - 1 ? entry.SeenFrames + 1 : 1;
            (entry.LastFrame, entry.Place, entry.Bounds) = (frame, item.Place, item.Bounds);
            var isExact = entry.Copy is not null && entry.PaintedAt == item.Place && entry.PaintedBounds == item.Bounds;
            var follows = entry.SeenFrames >= FramesToFollow && frame - entry.PaintedFrame >= FramesToSettle &&
                (entry.Copy is null || StandIn(entry, item) is null);
            if (entry.Painting is null && (entry.Frames >= FramesToSettle ? !isExact : follows))
            {
                Paint(ref entry, item, soft);
            }

            if (entry.Copy is { } copy && StandIn(entry, item) is { } place)
            {
                var kind = place is { M11: 1, M22: 1 } ? DrawKind.Copy : DrawKind.Transformed;
                item = new DrawItem(kind, copy, place, item.Color, item.Bounds);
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

    /// <summary>
    /// Replaces the turned items that have settled with their copies, as the last frame did, and changes nothing: a still
    /// picture of the stage then holds what the screen holds.
    /// </summary>
    public void Reuse(Span<DrawItem> items)
    {
        // The copies on their way are the ones the screen shows from the next frame on.
        foreach (var shape in entries.Keys)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, shape);
            if (entry.Painting is not null)
            {
                Adopt(ref entry, evenInItsFrame: true);
            }
        }

        seenThisFrame.Clear();
        foreach (ref var item in items)
        {
            if (item.Kind != DrawKind.Transformed || item.Place is { M12: 0, M21: 0 })
            {
                continue;
            }

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, Counted(item));
            if (!Unsafe.IsNullRef(ref entry) && entry.Copy is { } copy && entry.PaintedAt == item.Place &&
                entry.PaintedBounds == item.Bounds)
            {
                var corner = new Vector2(item.Bounds.Left, item.Bounds.Top);
                item = new DrawItem(DrawKind.Copy, copy, Matrix3x2.CreateTranslation(corner), item.Color, item.Bounds);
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

    /// <summary>Two equal pictures at the same angle are told apart by their order, which stays from frame to frame.</summary>
    private Shape Counted(in DrawItem item)
    {
        var shape = Shape.Of(item);
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(seenThisFrame, shape, out _);
        return shape with { Order = count++ };
    }

    /// <summary>
    /// Where the copy goes: at the very place where it was painted, a whole number of pixels from it while the item slides,
    /// or stretched upright, smoothly, while the item grows or shrinks at its angle.
    /// </summary>
    private static Matrix3x2? StandIn(in Entry entry, in DrawItem item)
    {
        var (painted, at, now) = (entry.PaintedBounds, entry.PaintedAt, item.Place);
        var corner = new Vector2(painted.Left, painted.Top);
        var linear = now with { Translation = Vector2.Zero };
        if (linear == (at with { Translation = Vector2.Zero }))
        {
            // Clipped differently, the copy may lack what now shows.
            var isWhole = Math.Abs(painted.Width - item.Bounds.Width) <= 1 && Math.Abs(painted.Height - item.Bounds.Height) <= 1;
            return isWhole ? Matrix3x2.CreateTranslation(corner + Vector2.Round(now.Translation - at.Translation)) : null;
        }

        // The copy's pixel p shows the raster's point at⁻¹(p + corner), which is now at now(that) = k (p + corner - at) + now.
        var stretch = now.AxisLengths().X / at.AxisLengths().X;
        var isUniform = Vector2.Distance(new(now.M11, now.M12), stretch * new Vector2(at.M11, at.M12)) < Tolerance &&
            Vector2.Distance(new(now.M21, now.M22), stretch * new Vector2(at.M21, at.M22)) < Tolerance;
        if (!entry.IsWhole || !isUniform || stretch > RasterCache.MostStretch || stretch < 1 / RasterCache.MostShrink)
        {
            return null;
        }

        return Matrix3x2.CreateTranslation(corner - at.Translation) * Matrix3x2.CreateScale(stretch) *
            Matrix3x2.CreateTranslation(now.Translation);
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

        var raster = item.Raster!;
        var image = raster.Image;

        // A reference of its own, as the cache may let the raster go while the copy is painted.
        var source = image.Subset(SKRectI.Create(0, 0, image.Width, image.Height));
        if (source is null)
        {
            return;
        }

        var shift = new Vector2(bounds.Left, bounds.Top);

        // Opaque, for the copy is drawn with the item's own fading.
        var opaque = item with
        {
            Raster = new Raster(0, raster.Look, source),
            Place = item.Place with { Translation = item.Place.Translation - shift },
            Color = item.Color.WithAlpha(byte.MaxValue),
        };
        var paint = soft.Clone();
        entry.Painting = Task.Run(() =>
        {
            using (paint)
            using (source)
            {
                return PaintCopy(opaque, paint);
            }
        });
        entry.Look = raster.Look;
        (entry.PaintedAt, entry.PaintedBounds, entry.PaintedFrame) = (item.Place, bounds, frame);
        var unclipped = SKRectI.Ceiling(SKRect.Inflate(item.Place.BoundsOf(raster.Size), 1, 1), outwards: true);
        entry.IsWhole = unclipped == bounds;
        bytes += newBytes;
    }

    private static SKImage PaintCopy(in DrawItem item, SKPaint soft)
    {
        using var bitmap = new SKBitmap(item.Bounds.Width, item.Bounds.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Renderer.PaintTransformed(canvas, item, soft);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Takes the copy for the place where it was asked for, in the frame after: it has been painted while that frame was
    /// composited, and a frame's items don't hang on how busy the other threads were, nor a still picture taken after it.
    /// </summary>
    /// <param name="evenInItsFrame">For a still picture, which shows the copy as soon as it has been asked for.</param>
    private void Adopt(ref Entry entry, bool evenInItsFrame = false)
    {
        if (entry.Painting is not { } painting || (entry.PaintedFrame == frame && !evenInItsFrame))
        {
            return;
        }

        ((IAsyncResult)painting).AsyncWaitHandle.WaitOne();

        entry.Painting = null;
        if (!painting.IsCompletedSuccessfully)
        {
            // Without its copy, the item is drawn as it is.
            bytes -= (long)entry.PaintedBounds.Width * entry.PaintedBounds.Height * sizeof(uint);
            Log.Error("A turned picture could not be copied.", painting.Exception);
            return;
        }

        // Below zero, so that no raster of the cache has the same id.
        entry.Copy = new Raster(--lastId, entry.Look, painting.Result);
    }

    private void Forget(ref Entry entry)
    {
        if (entry.Copy is { } copy)
        {
            bytes -= copy.Bytes;
            copy.Dispose();
            entry.Copy = null;
        }

        if (entry.Painting is { } painting)
        {
            bytes -= (long)entry.PaintedBounds.Width * entry.PaintedBounds.Height * sizeof(uint);
            _ = painting.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            entry.Painting = null;
        }
    }

    /// <summary>A raster at one angle; where it lies and how large it is may change.</summary>
    private readonly record struct Shape(int Raster, int Across, int Down, int Order)
    {
        private const float Steps = 10_000;

        public static Shape Of(in DrawItem item) =>
            new(item.Raster!.Id, Angle(item.Place.M11, item.Place.M12), Angle(item.Place.M21, item.Place.M22), 0);

        private static int Angle(float x, float y) => (int)MathF.Round(MathF.Atan2(y, x) * Steps);
    }

    private struct Entry
    {
        /// <summary>At the same place.</summary>
        public int Frames;

        /// <summary>At the same angle.</summary>
        public int SeenFrames;
        public long LastFrame;
        public Matrix3x2 Place;
        public SKRectI Bounds;
        public Raster? Copy;

        /// <summary>The copy for <see cref="PaintedAt"/>, while it is painted.</summary>
        public Task<SKImage>? Painting;
        public RasterLook Look;
        public Matrix3x2 PaintedAt;
        public SKRectI PaintedBounds;
        public long PaintedFrame;

        /// <summary>Its copy holds all of the picture, so it may stand in at another size.</summary>
        public bool IsWhole;
    }
}
