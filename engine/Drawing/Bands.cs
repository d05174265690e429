using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// Paints a frame's large damage in horizontal bands at once, on the game's thread and a few threads of its own. A picture
/// scaled or faded with smoothing, such as a window that grows in or a board that flashes, costs about 6 ns a pixel on one
/// core, so a popup that opens over the whole screen would otherwise take a frame of its own. Each band is clipped to its
/// rows and every pixel is painted by the operations it would be painted by in one pass. There are a few bands for each
/// thread, and each thread takes the next band left as it finishes one, so that a band that holds most of the cost, such as
/// the rows where tiles fly in, doesn't leave the others waiting.
/// </summary>
/// <remarks>
/// Where a clip cuts across the smoothed edge of a turned picture, the edge is cut geometrically and its coverage moves by
/// a few levels. So no band's edge runs through a turned picture that stood still since the last frame: what stays on the
/// screen is the same whatever the bands. One that moves, such as falling confetti, is painted anew in the next frame, and
/// once it stands still its turned copy takes its place (see <see cref="TurnedCopies"/>). A line is cut exactly.
/// </remarks>
internal sealed class Bands : IDisposable
{
    // Beneath this much damage, waking the other threads costs more than it saves.
    private const long LeastPixelsToShare = 192 * 1024;

    // No thread gets less than this, so that a frame of medium damage wakes only as many threads as pay.
    private const long LeastPixelsAThread = 96 * 1024;

    private const long LeastPixelsABand = 32 * 1024;
    private const int BandsAThread = 3;

    private readonly Band[] bands;
    private readonly Painter[] painters;
    private readonly Thread?[] threads;
    private readonly ManualResetEventSlim[] go;
    private readonly CountdownEvent done = new(1);
    private readonly SKRegion strip = new();
    private int[] rowPixels = [];

    // For each boundary between two rows of the damage grid, whether a band may end there.
    private bool[] cuttable = [];

    // The turned items of the last frame painted and of this one.
    private HashSet<int> turnedBefore = [];
    private HashSet<int> turnedNow = [];
    private Action<Band, Painter>? work;
    private int bandsThisFrame;
    private int next;
    private ExceptionDispatchInfo? fault;
    private volatile bool stopping;

    public Bands()
        : this(Math.Clamp(Environment.ProcessorCount / 2, 1, 6))
    {
    }

    /// <param name="threads">How many threads paint at most, the calling one among them.</param>
    public Bands(int threads)
    {
        bands = [.. Enumerable.Range(0, threads * BandsAThread).Select(_ => new Band())];
        painters = [.. Enumerable.Range(0, threads).Select(_ => new Painter())];
        this.threads = new Thread?[threads];
        go = [.. Enumerable.Range(0, threads).Select(_ => new ManualResetEventSlim(false, spinCount: 200))];
    }

    /// <summary>
    /// Splits the damage into bands of about equal area and runs <paramref name="paint"/> for each, returning once all
    /// are painted. Each band's <see cref="Band.Region"/> holds its part of the damage, and the painter's canvases paint into
    /// the pixels.
    /// </summary>
    /// <param name="damage">Boxes aligned to the damage grid's rows, as <see cref="DamageGrid.Compare"/> returns them.</param>
    /// <param name="beneath">The raster of the items that stand still beneath the rest, when one is used.</param>
    /// <param name="unpainted">The part of the damage that this raster doesn't hold yet.</param>
    /// <param name="items">What the frame paints, so that no band's edge runs through a smoothed edge.</param>
    /// <param name="isStill">Whether the frame is a still picture, in which every turned item counts as standing still.</param>
    /// <returns>How many bands it was painted in.</returns>
    public int Paint(
        SKPixmap target,
        SKRegion damaged,
        List<SKRectI> damage,
        ReadOnlySpan<DrawItem> items,
        SKPixmap? beneath,
        SKRegion? unpainted,
        bool isStill,
        Action<Band, Painter> paint)
    {
        var (made, helpers) = Split(target, damage, damaged, items, isStill);
        (turnedBefore, turnedNow) = (turnedNow, turnedBefore);
        for (var i = 0; i < made; i++)
        {
            var band = bands[i];
            strip.SetRect(band.Rows);
            band.Region.SetRegion(damaged);
            band.Region.Op(strip, SKRegionOperation.Intersect);
            if (unpainted is not null)
            {
                band.Unpainted.SetRegion(unpainted);
                band.Unpainted.Op(strip, SKRegionOperation.Intersect);
            }
        }

        for (var i = 0; i <= helpers; i++)
        {
            painters[i].Target.Follow(target);
            if (beneath is not null)
            {
                painters[i].Beneath.Follow(beneath);
            }
        }

        (work, bandsThisFrame, next, fault) = (paint, made, 0, null);
        if (helpers > 0)
        {
            done.Reset(helpers);
        }

        for (var i = 1; i <= helpers; i++)
        {
            threads[i] ??= Start(i);
            go[i].Set();
        }

        try
        {
            TakeBands(painters[0]);
        }
        finally
        {
            if (helpers > 0)
            {
                done.Wait();
            }

            work = null;
        }

        fault?.Throw();
        return made;
    }

    public void Dispose()
    {
        stopping = true;
        for (var i = 0; i < threads.Length; i++)
        {
            go[i].Set();
            threads[i]?.Join();
            go[i].Dispose();
            painters[i].Dispose();
        }

        foreach (var band in bands)
        {
            band.Dispose();
        }

        done.Dispose();
        strip.Dispose();
    }

    /// <returns>How many bands of rows the damage was split into, and how many threads help the calling one.</returns>
    private (int Bands, int Helpers) Split(
        SKPixmap target, List<SKRectI> damage, SKRegion damaged, ReadOnlySpan<DrawItem> items, bool isStill)
    {
        var rows = DamageGrid.Across(target.Height);
        if (rowPixels.Length < rows)
        {
            rowPixels = new int[rows];
            cuttable = new bool[rows];
        }

        Array.Clear(rowPixels);
        long total = 0;
        foreach (var box in damage)
        {
            var area = box.Width * Math.Min(box.Height, DamageGrid.Side);
            for (var row = box.Top / DamageGrid.Side; row <= (box.Bottom - 1) / DamageGrid.Side; row++)
            {
                rowPixels[row] += area;
            }

            total += (long)box.Width * box.Height;
        }

        var threadsUsed = total < LeastPixelsToShare ? 1 : (int)Math.Clamp(total / LeastPixelsAThread, 1, painters.Length);
        var count = threadsUsed == 1 ? 1 : (int)Math.Clamp(total / LeastPixelsABand, 1, threadsUsed * BandsAThread);
        var window = new SKRectI(0, 0, target.Width, target.Height);
        MarkCuttable(rows, damaged, items, isStill);
        if (count == 1)
        {
            bands[0].Rows = window;
            return (1, 0);
        }

        // Each band ends at the first row by which its share of the damage is reached, or the first after it at which a
        // band may end.
        var made = 0;
        var top = 0;
        long sum = 0;
        for (var row = 0; row < rows - 1 && made < count - 1; row++)
        {
            sum += rowPixels[row];
            if (sum * count >= total * (made + 1) && cuttable[row])
            {
                var bottom = Math.Min((row + 1) * DamageGrid.Side, target.Height);
                bands[made++].Rows = window with { Top = top, Bottom = bottom };
                top = bottom;
            }
        }

        if (top < target.Height)
        {
            bands[made++].Rows = window with { Top = top };
        }

        return (made, Math.Min(threadsUsed, made) - 1);
    }

    /// <summary>
    /// Marks the boundaries beneath each row of the grid that no turned item in the damage crosses that stood still, and
    /// remembers the turned items of this frame.
    /// </summary>
    private void MarkCuttable(int rows, SKRegion damaged, ReadOnlySpan<DrawItem> items, bool isStill)
    {
        Array.Fill(cuttable, true, 0, rows);
        turnedNow.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Kind != DrawKind.Transformed || item.Place is { M12: 0, M21: 0 })
            {
                continue;
            }

            var fingerprint = item.Fingerprint;
            turnedNow.Add(fingerprint);
            if ((isStill || turnedBefore.Contains(fingerprint)) && damaged.Intersects(item.Bounds))
            {
                // The boundary beneath row r lies at (r + 1) * Side.
                var first = Math.Max(0, item.Bounds.Top / DamageGrid.Side);
                var last = Math.Min(rows - 1, (item.Bounds.Bottom - 1) / DamageGrid.Side) - 1;
                for (var row = first; row <= last; row++)
                {
                    cuttable[row] = false;
                }
            }
        }
    }

    /// <summary>Paints one band after the other until none is left.</summary>
    private void TakeBands(Painter painter)
    {
        for (var i = Interlocked.Increment(ref next) - 1; i < bandsThisFrame; i = Interlocked.Increment(ref next) - 1)
        {
            work!(bands[i], painter);
        }
    }

    private Thread Start(int index)
    {
        var thread = new Thread(() => Serve(index))
        {
            IsBackground = true,
            Name = "Painter " + index,
        };
        thread.Start();
        return thread;
    }

    private void Serve(int index)
    {
        while (true)
        {
            go[index].Wait();
            go[index].Reset();
            if (stopping)
            {
                return;
            }

            try
            {
                TakeBands(painters[index]);
            }
            catch (Exception exception)
            {
                fault = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                done.Signal();
            }
        }
    }
}

/// <summary>One band of rows: its part of the damage, and of the raster beneath.</summary>
internal sealed class Band : IDisposable
{
    public SKRectI Rows { get; set; }

    public SKRegion Region { get; } = new();

    public SKRegion Unpainted { get; } = new();

    public void Dispose()
    {
        Region.Dispose();
        Unpainted.Dispose();
    }
}

/// <summary>What one thread paints with: canvases over the pixels and paints of its own.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>Over the frame's pixels.</summary>
    public PixelsCanvas Target { get; } = new();

    /// <summary>Over the raster of the items that stand still beneath the rest.</summary>
    public PixelsCanvas Beneath { get; } = new();

    public SKPaint Plain { get; } = new();

    public SKPaint Soft { get; } = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    // Every pixel of the raster beneath is opaque, so a copy of it need not blend.
    public SKPaint Copying { get; } = new() { BlendMode = SKBlendMode.Src };

    public void Dispose()
    {
        Target.Dispose();
        Beneath.Dispose();
        Plain.Dispose();
        Soft.Dispose();
        Copying.Dispose();
    }
}

/// <summary>A canvas over pixels that someone else owns, made again only when they move.</summary>
internal sealed class PixelsCanvas : IDisposable
{
    private SKSurface? surface;
    private nint address;
    private SKImageInfo info;
    private int rowBytes;

    public SKCanvas Canvas => surface!.Canvas;

    public void Follow(SKPixmap pixels)
    {
        if (surface is not null && pixels.GetPixels() == address && pixels.RowBytes == rowBytes && pixels.Info == info)
        {
            return;
        }

        surface?.Dispose();
        (address, rowBytes, info) = (pixels.GetPixels(), pixels.RowBytes, pixels.Info);
        surface = SKSurface.Create(pixels);
    }

    public void Dispose() => surface?.Dispose();
}
