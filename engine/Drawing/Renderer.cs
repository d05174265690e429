using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Keeps one surface up to date with a run's stage, painting only what changed since the last frame.</summary>
public sealed class Renderer : IDisposable
{
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Runtime runtime;
    private readonly RasterCache rasters = new();
    private readonly DrawList list;
    private readonly SKPaint soft = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly TurnedCopies turnedCopies = new();
    private readonly StillLayers stillLayers = new();
    private readonly Bands bands = new();
    private readonly SKRegion damaged = new();
    private readonly Action<Band, Painter> paintBand;
    private DamageGrid? grid;
    private bool isStill;

    // How many items at the bottom of the frame being painted the still raster stands for.
    private int beneath;

    public Renderer(Runtime runtime)
    {
        this.runtime = runtime;
        list = new DrawList(rasters);
        paintBand = PaintBand;
    }

    /// <summary>The surface lost its pixels, so the next frame paints all of it.</summary>
    public void Invalidate() => grid = null;

    /// <summary>Waits for the pictures and the texts that other threads are preparing. The next frame shows them.</summary>
    /// <returns>Whether anything was being painted.</returns>
    public bool FinishPainting() => runtime.Kit.FinishSetting() | rasters.FinishPainting();

    /// <summary>Lets go of most pictures that aren't on the screen, such as those of a game that has been left.</summary>
    public void ForgetUnseenPictures()
    {
        rasters.Shrink();
        stillLayers.Forget();
    }

    /// <summary>Whether the last frame drawn left the screen as it was, to wait for what it shows first.</summary>
    public bool KeptTheLastFrame { get; private set; }

    /// <summary>
    /// Whether the last frame drawn copied the items at its bottom from one raster, as it does once they have stood still
    /// for a few frames beneath something that moves.
    /// </summary>
    public bool CopiedTheLayersBeneath { get; private set; }

    /// <summary>How many bands of rows the last frame was painted in, by threads that take them in turn.</summary>
    public int BandsOfTheLastFrame { get; private set; }

    /// <summary>Brings the pixels up to date with the stage, as large as fits into them.</summary>
    /// <param name="target">The same pixels from frame to frame, unless <see cref="Invalidate"/> says otherwise.</param>
    /// <returns>The boxes that were painted; valid until the next call.</returns>
    public IReadOnlyList<SKRectI> Draw(SKPixmap target)
    {
        KeptTheLastFrame = CopiedTheLayersBeneath = false;
        BandsOfTheLastFrame = 0;
        var viewport = new Viewport(target.Width, target.Height);
        var showsLastFrame = grid?.Viewport == viewport;
        if (grid?.Viewport != viewport)
        {
            grid = new DamageGrid(viewport);
        }
        else if (runtime.Scenes.IsOpening)
        {
            KeptTheLastFrame = true;
            return [];
        }

        rasters.BeginFrame(showsLastFrame);
        list.Begin(viewport);
        runtime.Stage.DrawFrame(list, viewport);
        if (rasters.Budget.IsLacking)
        {
            // A screen that opens stays as it was while its pictures are painted elsewhere; a little is waited for here.
            if (rasters.Budget.KeepsTheLastFrame())
            {
                KeptTheLastFrame = true;
                return [];
            }

            rasters.Budget.FinishLacking();
            list.Begin(viewport);
            runtime.Stage.DrawFrame(list, viewport);
        }

        if (isStill)
        {
            turnedCopies.Reuse(list.Items);
        }
        else
        {
            turnedCopies.Substitute(list.Items, soft);
        }

        stillLayers.BeginFrame(list.Items, viewport, RasterCache.AllowsBeside(StillLayers.BytesFor(viewport)));
        var damage = grid.Compare(list.Items);
        beneath = stillLayers.Beneath;
        CopiedTheLayersBeneath = beneath > 0;
        if (damage.Count == 0)
        {
            return damage;
        }

        // Each item is painted once into all of the damage that it touches: box by box, a picture beneath many small boxes,
        // such as the backdrop beneath falling confetti, cost a call for each of them.
        damaged.SetEmpty();
        foreach (var box in damage)
        {
            damaged.Op(box, SKRegionOperation.Union);
        }

        var unpainted = beneath > 0 ? stillLayers.Prepare(damage) : null;
        var pixelsBeneath = unpainted is null ? null : stillLayers.Pixels;
        BandsOfTheLastFrame = bands.Paint(target, damaged, damage, list.Items, pixelsBeneath, unpainted, isStill, paintBand);
        return damage;
    }

    /// <summary>The stage as it is now, with every picture at its sharpest.</summary>
    public SKBitmap Snapshot(Viewport viewport)
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height, PixelFormat, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        Invalidate();

        rasters.SettlesAtOnce = isStill = true;
        Draw(pixels);
        rasters.SettlesAtOnce = isStill = false;
        Invalidate();
        return bitmap;
    }

    public void Dispose()
    {
        rasters.Dispose();
        turnedCopies.Dispose();
        stillLayers.Dispose();
        bands.Dispose();
        soft.Dispose();
        damaged.Dispose();
    }

    internal static void PaintTransformed(SKCanvas canvas, in DrawItem item, SKPaint soft)
    {
        soft.Color = item.Color;
        canvas.SetMatrix(ToSkia(item.Place));
        canvas.DrawImage(item.Raster!.Image, 0, 0, Smooth, soft);
    }

    private static SKMatrix ToSkia(in Matrix3x2 place) =>
        new(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1);

    /// <summary>Paints one band's part of the damage; the bands of a frame run at once, each on its own pixels.</summary>
    private void PaintBand(Band band, Painter painter)
    {
        var items = list.Items;
        var canvas = painter.Target.Canvas;
        canvas.Save();
        canvas.ClipRegion(band.Region);
        if (beneath > 0)
        {
            if (!band.Unpainted.IsEmpty)
            {
                var still = painter.Beneath.Canvas;
                still.Save();
                still.ClipRegion(band.Unpainted);
                PaintWithin(still, band.Unpainted, items[..beneath], painter);
                still.Restore();
            }

            canvas.DrawImage(stillLayers.Image, 0, 0, SKSamplingOptions.Default, painter.Copying);
        }

        PaintWithin(canvas, band.Region, items[beneath..], painter);
        canvas.Restore();
    }

    /// <summary>Paints the items that touch a region, each once, into a canvas already clipped to it.</summary>
    private static void PaintWithin(SKCanvas canvas, SKRegion region, ReadOnlySpan<DrawItem> items, Painter painter)
    {
        var bounds = region.Bounds;
        foreach (ref readonly var item in items)
        {
            if (SKRectI.Intersect(bounds, item.Bounds) is { Width: > 0, Height: > 0 } part && region.Intersects(item.Bounds))
            {
                Paint(canvas, item, part, painter.Plain, painter.Soft);
            }
        }
    }

    private static void Paint(SKCanvas canvas, in DrawItem item, SKRectI part, SKPaint plain, SKPaint soft)
    {
        var place = item.Place;
        canvas.Save();
        canvas.ClipRect(part);
        switch (item.Kind)
        {
            case DrawKind.Copy:
                plain.Color = item.Color;
                canvas.DrawImage(item.Raster!.Image, place.M31, place.M32, SKSamplingOptions.Default, plain);
                break;
            case DrawKind.Transformed:
                PaintTransformed(canvas, item, soft);
                break;
            case DrawKind.Stretched:
                plain.Color = item.Color;
                canvas.SetMatrix(ToSkia(place));
                canvas.DrawImage(item.Raster!.Image, 0, 0, SKSamplingOptions.Default, plain);
                break;
            case DrawKind.Fill:
                plain.Color = item.Color;
                canvas.DrawRect(part, plain);
                break;
            case DrawKind.Line:
                soft.Color = item.Color;
                soft.StrokeWidth = place.M31;
                canvas.DrawLine(place.M11, place.M12, place.M21, place.M22, soft);
                break;
        }

        canvas.Restore();
    }
}
