using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// The bottom items of the frame, from the backdrop up to the first that changed, painted together into one picture of the
/// window. A fading veil or falling confetti repaint the page beneath them in every frame; with this, they copy it once.
/// Its squares are painted as the frames need them, by the very same steps as the screen's, so what it holds is exactly what
/// the screen would hold at that point.
/// </summary>
internal sealed class Underlay : IDisposable
{
    private const int Side = DamageGrid.Side;

    // Fewer items beneath are cheaper to paint again than to copy.
    private const int FewestItems = 3;

    // Unused for a second, its memory goes back.
    private const int FramesUnused = 60;

    private readonly List<int> held = [];
    private readonly List<int> last = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SKImage? image;
    private bool[] isPainted = [];
    private int columns;
    private int unusedFrames;
    private int lastSame;
    private Viewport viewport;

    /// <summary>Compares the frame's items with the last frame's.</summary>
    /// <returns>How many of the bottom items it stands for in this frame; none when it is not worth it.</returns>
    public int Begin(ReadOnlySpan<DrawItem> items, Viewport viewport)
    {
        var same = 0;
        while (same < items.Length && same < last.Count && items[same].Fingerprint == last[same])
        {
            same++;
        }

        last.Clear();
        foreach (ref readonly var item in items)
        {
            last.Add(item.Fingerprint);
        }

        // What stood still over three frames likely stands still for a while, as the page does beneath a popup.
        var still = Math.Min(same, lastSame);
        lastSame = same;
        if (held.Count == 0 || held.Count > same)
        {
            held.Clear();
            Array.Clear(isPainted);
            for (var i = 0; i < still && still >= FewestItems && IsOpaqueBase(items[0], viewport); i++)
            {
                held.Add(last[i]);
            }
        }

        // Still pages have nothing to copy; its memory comes back when the next thing moves.
        if (++unusedFrames > FramesUnused)
        {
            Free();
        }

        this.viewport = viewport;
        return held.Count;
    }

    /// <summary>Paints on it what the screen shows beneath, as far as the squares of the box are new to it.</summary>
    public SKCanvas? Lacks(SKRectI box)
    {
        unusedFrames = 0;
        if (pixels is null || pixels.Width != viewport.Width || pixels.Height != viewport.Height)
        {
            Allocate();
        }

        return IsPainted(box) ? null : canvas;
    }

    /// <summary>Puts what it holds within the box on the screen.</summary>
    public void CopyTo(SKCanvas screen, SKRectI box)
    {
        MarkPainted(box);
        screen.Save();
        screen.ClipRect(box);
        screen.DrawImage(image, 0, 0, SKSamplingOptions.Default, copy);
        screen.Restore();
    }

    public void Dispose()
    {
        Free();
        copy.Dispose();
    }

    /// <summary>The backdrop covers the whole window, so the squares hold nothing of an earlier frame.</summary>
    private static bool IsOpaqueBase(in DrawItem item, Viewport viewport) =>
        item is { Kind: DrawKind.Copy, Color.Alpha: byte.MaxValue, Raster.Image.AlphaType: SKAlphaType.Opaque } &&
        item.Bounds == viewport.Window && item.Place.Translation == Vector2.Zero;

    private bool IsPainted(SKRectI box)
    {
        for (var row = box.Top / Side; row <= (box.Bottom - 1) / Side; row++)
        {
            for (var column = box.Left / Side; column <= (box.Right - 1) / Side; column++)
            {
                if (!isPainted[(row * columns) + column])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void MarkPainted(SKRectI box)
    {
        for (var row = box.Top / Side; row <= (box.Bottom - 1) / Side; row++)
        {
            Array.Fill(isPainted, true, (row * columns) + (box.Left / Side), ((box.Right - 1) / Side) - (box.Left / Side) + 1);
        }
    }

    private void Allocate()
    {
        Free();
        pixels = new SKBitmap(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);

        // Wraps the pixels without copying them: each copy to the screen reads them as they are then.
        using var pixmap = pixels.PeekPixels();
        image = SKImage.FromPixels(pixmap);
        columns = (viewport.Width + Side - 1) / Side;
        isPainted = new bool[columns * ((viewport.Height + Side - 1) / Side)];
    }

    private void Free()
    {
        image?.Dispose();
        canvas?.Dispose();
        pixels?.Dispose();
        (image, canvas, pixels) = (null, null, null);
        isPainted = [];
    }
}
