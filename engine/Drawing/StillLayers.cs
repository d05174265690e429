using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// The items at the bottom of a frame that have stood still for a few frames, composited once into a raster of the window's
/// size and copied from there. Over a still screen, falling ribbons or a popup's turning light would otherwise repaint the
/// backdrop, the page, its plates and the veil in every box they pass, five layers where one copy does. A box is composited
/// into the raster the first time it is damaged, so that settling costs no frame more than a copy, and the raster stands
/// for fewer items, or for none, as soon as one of them changes.
/// </summary>
internal sealed class StillLayers : IDisposable
{
    // A page that has just opened or a popup that has just landed often moves a frame or two more.
    private const int FramesToSettle = 4;

    // Beneath that, a copy of the raster would replace no more than the copy of the bottom item: a flung list, for one.
    private const int LeastItems = 3;

    private readonly SKRegion unpainted = new();

    // How many items at the bottom stood still in each of the last frames.
    private readonly int[] recent = new int[FramesToSettle];
    private Viewport viewport;
    private SKBitmap? pixels;
    private SKImage? image;
    private bool[] painted = [];
    private int columns;
    private int[] lastFingerprints = [];
    private int lastCount;
    private long frames;

    /// <summary>How many items at the bottom of this frame the raster stands for; none when it doesn't.</summary>
    public int Beneath { get; private set; }

    public static long BytesFor(Viewport viewport) => (long)viewport.Width * viewport.Height * sizeof(uint);

    /// <param name="hasRoom">Whether a raster of the window's size may be held beside the pictures.</param>
    public void BeginFrame(ReadOnlySpan<DrawItem> items, Viewport frameViewport, bool hasRoom)
    {
        if (frameViewport != viewport || !hasRoom)
        {
            Release();
        }

        var still = frameViewport == viewport && CoversTheWindow(items, frameViewport) ? StillSince(items) : 0;
        Remember(items);
        viewport = frameViewport;
        recent[frames++ % FramesToSettle] = still;
        var settled = frames >= FramesToSettle ? Least(recent) : 0;

        // The pixels are kept for the next time, for a popup's animations often start and stop: each new raster of this
        // size would be memory that the process keeps.
        if (still < Beneath)
        {
            Beneath = 0;
        }

        if (hasRoom && settled >= LeastItems && settled > Beneath)
        {
            // It stands for more items now, such as a popup that has landed over a page that stood still already.
            Beneath = settled;
            Array.Clear(painted);
        }
    }

    /// <summary>The raster, while it is held.</summary>
    public SKPixmap? Pixels { get; private set; }

    /// <summary>The raster's pixels as an image to copy from.</summary>
    public SKImage? Image => image;

    /// <summary>
    /// Makes the raster ready for a frame's damage: it is allocated once something moves over the items it stands for, as
    /// a screen that stands still holds no copy.
    /// </summary>
    /// <returns>The part of the damage that the raster doesn't hold yet, for the caller to composite into it.</returns>
    public SKRegion Prepare(List<SKRectI> damage)
    {
        pixels ??= Allocate();
        unpainted.SetEmpty();
        foreach (var box in damage)
        {
            if (!MarkPainted(box))
            {
                unpainted.Op(box, SKRegionOperation.Union);
            }
        }

        return unpainted;
    }

    /// <summary>
    /// Forgets what the raster holds, as when the pictures that aren't seen are let go, but keeps its memory: a fresh raster of
    /// the window's size is memory that the system hands out page by page as it is first written, which took 8 to 9 ms of
    /// the frame that slid a game's card in, every time the main page had stood still.
    /// </summary>
    public void Forget()
    {
        Array.Clear(painted);
        Beneath = 0;
    }

    /// <summary>Lets go of the raster.</summary>
    public void Release()
    {
        image?.Dispose();
        Pixels?.Dispose();
        pixels?.Dispose();
        (image, Pixels, pixels) = (null, null, null);
        Beneath = 0;
    }

    public void Dispose()
    {
        Release();
        unpainted.Dispose();
    }

    /// <summary>
    /// Whether the bottom item is an opaque picture that covers the window: then the raster holds exactly what the items
    /// leave on the screen, whatever it held before.
    /// </summary>
    private static bool CoversTheWindow(ReadOnlySpan<DrawItem> items, Viewport viewport) =>
        !items.IsEmpty && items[0] is { Kind: DrawKind.Copy, Color.Alpha: byte.MaxValue } bottom &&
        bottom.Bounds == viewport.Window && bottom.Raster!.Image.AlphaType == SKAlphaType.Opaque;

    /// <returns>How many items at the bottom are as they were in the last frame.</returns>
    private int StillSince(ReadOnlySpan<DrawItem> items)
    {
        var count = Math.Min(items.Length, lastCount);
        for (var i = 0; i < count; i++)
        {
            if (items[i].Fingerprint != lastFingerprints[i])
            {
                return i;
            }
        }

        return count;
    }

    private void Remember(ReadOnlySpan<DrawItem> items)
    {
        if (lastFingerprints.Length < items.Length)
        {
            lastFingerprints = new int[items.Length * 2];
        }

        for (var i = 0; i < items.Length; i++)
        {
            lastFingerprints[i] = items[i].Fingerprint;
        }

        lastCount = items.Length;
    }

    private static int Least(ReadOnlySpan<int> counts)
    {
        var least = int.MaxValue;
        foreach (var count in counts)
        {
            least = Math.Min(least, count);
        }

        return least;
    }

    private SKBitmap Allocate()
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        var pixels = new SKBitmap(info);
        Pixels = pixels.PeekPixels();

        // It shares the pixels, which change only where nothing has been copied from them yet. Every pixel is opaque, as the
        // bottom item is, and saying so lets the copy skip blending.
        image = SKImage.FromPixels(new SKPixmap(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes));
        columns = DamageGrid.Across(viewport.Width);
        var rows = DamageGrid.Across(viewport.Height);
        painted = new bool[columns * rows];
        return pixels;
    }

    /// <returns>Whether the raster held all of the box already.</returns>
    private bool MarkPainted(SKRectI box)
    {
        var wasPainted = true;
        for (var row = box.Top / DamageGrid.Side; row <= (box.Bottom - 1) / DamageGrid.Side; row++)
        {
            for (var column = box.Left / DamageGrid.Side; column <= (box.Right - 1) / DamageGrid.Side; column++)
            {
                ref var cell = ref painted[(row * columns) + column];
                wasPainted &= cell;
                cell = true;
            }
        }

        return wasPainted;
    }
}
