using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// The rasters of recently seen pictures, under a memory budget. A picture that keeps its size gets a raster of exactly that
/// size; one that is growing or shrinking borrows a nearby raster until it settles, and until the exact one is painted, which
/// happens on another thread for a picture that allows it. A frame that shows more new pictures than it can paint in time,
/// such as the first of a screen that opens, has the rest painted on other threads, and <see cref="FrameBudget"/> says
/// whether the frame or the screen waits for them.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 44 << 20;
    private const long KeptBytes = BudgetBytes / 8;
    private const int MostRasters = 3000;
    private const int FramesToSettle = 4;
    private const float LargestSide = 8192;

    // The cores are shared with the game's own thread and the sound.
    private const int MostPaintingAtOnce = 2;

    // Of plain shapes, on one core; even the smallest picture costs a little.
    private const double PixelsPaintedPerMs = 100_000;
    private const double LeastEstimateMs = 0.5;

    // A picture that paints this much slower than plain shapes, such as a detailed drawing, is estimated by its own pace.
    private const double SlowerThanPlain = 1.5;
    private const int MostPacesKept = 500;

    // Outside these ratios a stretched raster looks blurred, and a shrunk one grainy.
    internal const float MostStretch = 1.25f;
    internal const float MostShrink = 2.2f;

    private readonly Dictionary<RasterLook, List<Raster>> byLook = [];
    private readonly HashSet<Picture> broken = [];

    // Milliseconds a pixel, as measured where the picture was painted last; the painters write it, so it is shared.
    private readonly ConcurrentDictionary<Picture, double> slowPaces = [];
    private readonly Dictionary<(RasterLook Look, Vector2 Pixels), Painting> painting = [];
    private readonly List<(RasterLook Look, Vector2 Pixels)> painted = [];
    private readonly TaskScheduler painters = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 2, 1, 4)).ConcurrentScheduler;
    private Dictionary<(RasterLook, Vector2), int> wishes = [];
    private Dictionary<(RasterLook, Vector2), int> lastWishes = [];
    private long bytes;
    private long frame;
    private int lastId;
    private long lastSharpenedFrame;

    /// <summary>For a still picture: every raster is exact at once.</summary>
    public bool SettlesAtOnce { get; set; }

    public FrameBudget Budget { get; } = new();

    public void Shrink()
    {
        if (bytes > BudgetBytes / 2)
        {
            EvictOldest(downToBytes: BudgetBytes / 3, sparesKept: true);
        }
    }

    /// <summary>
    /// Whether the renderer may hold a raster of so many bytes beside these, such as one of the window's size that it copies
    /// what stands still from. A quarter of the budget holds the window of a large phone's screen, but not of a 4K monitor.
    /// </summary>
    public static bool AllowsBeside(long moreBytes) => moreBytes <= BudgetBytes / 4;

    /// <returns>Whether anything was being painted.</returns>
    public bool FinishPainting()
    {
        // A wait for a task could run it on this thread; the handle only waits. What went wrong, the next frame logs.
        foreach (var job in painting.Values)
        {
            IAsyncResult task = job.Task;
            task.AsyncWaitHandle.WaitOne();
        }

        return painting.Count > 0;
    }

    /// <param name="screenShowsLastFrame">Whether the screen still shows the last frame, so that this one may wait.</param>
    public void BeginFrame(bool screenShowsLastFrame)
    {
        AdoptPainted();
        if (bytes > BudgetBytes || byLook.Count > MostRasters)
        {
            EvictOldest(downToBytes: BudgetBytes * 3 / 4);
        }

        frame++;
        (wishes, lastWishes) = (lastWishes, wishes);
        wishes.Clear();
        Budget.BeginFrame(mayWait: screenShowsLastFrame && !SettlesAtOnce, atOnce: SettlesAtOnce);
    }

    /// <param name="restingPixels">The size that it most likely returns to after an animation.</param>
    /// <returns>None for a picture that can't be painted.</returns>
    public Raster? Find(in RasterLook look, Vector2 pixels, Vector2 restingPixels, bool wantsExact)
    {
        var nearest = Nearest(look, pixels);
        if (nearest?.Matches(pixels) != true && wantsExact && HasSettled(look, pixels))
        {
            // It has jumped to a size far from any of its rasters: the nearest of them stands in, as for one that moves.
            if (nearest is null)
            {
                return First(look, pixels, isMoving: true);
            }

            if (SettlesAtOnce || !look.Picture.PaintsOnAnyThread)
            {
                return Create(look, pixels, isOpaque: false);
            }

            PaintElsewhere(look, pixels);
        }

        if (nearest is not null)
        {
            nearest.LastUsedFrame = frame;
            return nearest;
        }

        // Halving and doubling from the resting size keeps the rasters of one animation few.
        var octaves = MathF.Ceiling(MathF.Log2(Ratio(pixels, restingPixels) / MostStretch));
        return First(look, restingPixels * MathF.Pow(2, octaves), isMoving: true);
    }

    /// <summary>
    /// Keeps the raster just seen until it is this picture's turn, so no frame paints the whole crowd: a picture that may
    /// be painted elsewhere is sharpened there, a few at a time, and any other one here, one in each frame.
    /// </summary>
    public Raster? FindInCrowd(in RasterLook look, Vector2 pixels)
    {
        var nearest = Nearest(look, pixels, isCrowded: true);
        var isDue = nearest?.Matches(pixels) == false && HasSettled(look, pixels);
        if (nearest is null)
        {
            lastSharpenedFrame = frame;
            return First(look, pixels);
        }

        if (isDue && !SettlesAtOnce && look.Picture.PaintsOnAnyThread)
        {
            // A large tile took 2 to 3 ms, one in each frame for as long as the crowd had rasters of another size.
            PaintElsewhere(look, pixels);
        }
        else if (isDue && (SettlesAtOnce || lastSharpenedFrame < frame))
        {
            lastSharpenedFrame = frame;
            return Create(look, pixels, isOpaque: false);
        }

        nearest.LastUsedFrame = frame;
        return nearest;
    }

    public void PaintAhead(in RasterLook look, Vector2 pixels)
    {
        if (Nearest(look, pixels) is { } raster)
        {
            raster.LastUsedFrame = frame;
        }
        else if (look.Picture.PaintsOnAnyThread)
        {
            PaintElsewhere(look, pixels);
        }
    }

    /// <summary>
    /// Has the exact raster of a picture that a coming frame is likely to show painted on another thread, unless it is there
    /// already; then it counts as seen, so that it isn't let go first. A picture that must be painted here waits for that frame.
    /// </summary>
    public void Rehearse(in RasterLook look, Vector2 pixels, bool isKept)
    {
        // A still picture of the stage paints what it shows at once anyway.
        if (SettlesAtOnce)
        {
            return;
        }

        if (Nearest(look, pixels) is { } raster && raster.Matches(pixels))
        {
            raster.LastUsedFrame = frame;
            raster.IsKept |= isKept;
            return;
        }

        var key = (look, Raster.WholePixels(pixels));
        if (look.Picture.PaintsOnAnyThread && MayStartPainting(key, pixels))
        {
            StartPainting(key);
        }
    }

    public Raster? Exact(in RasterLook look, Vector2 pixels, bool isOpaque)
    {
        if (Nearest(look, pixels) is { } raster && raster.Matches(pixels))
        {
            raster.LastUsedFrame = frame;
            return raster;
        }

        return Create(look, pixels, isOpaque);
    }

    public void Dispose()
    {
        foreach (var job in painting.Values)
        {
            _ = job.Task.ContinueWith(done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        painting.Clear();
        foreach (var raster in byLook.Values.SelectMany(sizes => sizes))
        {
            raster.Dispose();
        }

        byLook.Clear();
        bytes = 0;
    }

    private static float Ratio(Vector2 wanted, Vector2 size) => MathF.Max(wanted.X / size.X, wanted.Y / size.Y);

    /// <summary>
    /// Roughly what painting a raster of this size costs: at the picture's own pace once it has been painted slowly at any
    /// size, so that a detailed drawing that the screen would wait for in one long frame keeps the last frame instead.
    /// </summary>
    /// <remarks>Until then, at the pace that the picture itself claims.</remarks>
    private double Estimate(Picture picture, Vector2 pixels)
    {
        var pace = slowPaces.TryGetValue(picture, out var measured) ? measured : picture.Intricacy / PixelsPaintedPerMs;
        return picture.ReadyingMs + (pixels.X * pixels.Y * pace);
    }

    private SKImage PaintTimed(in RasterLook look, Vector2 pixels, bool isOpaque)
    {
        var start = Stopwatch.GetTimestamp();
        var image = Raster.Paint(look, pixels, isOpaque);
        var area = pixels.X * pixels.Y;

        // A small one's pace is mostly what any painting costs to begin with, and says little of a larger size.
        if (area < PixelsPaintedPerMs)
        {
            return image;
        }

        var pace = Stopwatch.GetElapsedTime(start).TotalMilliseconds / area;
        if (pace * PixelsPaintedPerMs <= SlowerThanPlain)
        {
            _ = slowPaces.TryRemove(look.Picture, out _);
        }
        else
        {
            if (slowPaces.Count >= MostPacesKept)
            {
                slowPaces.Clear();
            }

            slowPaces[look.Picture] = pace;
        }

        return image;
    }

    /// <summary>The raster of the picture nearest in size, however far, to stand in for a moment while the picture moves.</summary>
    private Raster? Closest(in RasterLook look, Vector2 pixels) => byLook.TryGetValue(look, out var sizes)
        ? sizes.MinBy(raster => MathF.Abs(MathF.Log(Ratio(pixels, raster.Size))))
        : null;

    private Raster? Nearest(in RasterLook look, Vector2 pixels, bool isCrowded = false)
    {
        if (!byLook.TryGetValue(look, out var sizes))
        {
            return null;
        }

        Raster? best = null;
        var bestDistance = float.MaxValue;
        foreach (var raster in sizes)
        {
            if (raster.Matches(pixels))
            {
                return raster;
            }

            var ratio = Ratio(pixels, raster.Size);
            var willDo = isCrowded ? raster.LastUsedFrame >= frame - 1 : ratio is <= MostStretch and >= 1 / MostShrink;
            if (willDo && MathF.Abs(1 - ratio) < bestDistance)
            {
                (best, bestDistance) = (raster, MathF.Abs(1 - ratio));
            }
        }

        return best;
    }

    private bool HasSettled(in RasterLook look, Vector2 pixels)
    {
        var wish = (look, Raster.WholePixels(pixels));
        var frames = wishes[wish] = lastWishes.GetValueOrDefault(wish) + 1;
        return SettlesAtOnce || frames >= FramesToSettle;
    }

    /// <summary>
    /// The exact raster of a picture that has none near its size: painted here while the frame's budget lasts, and after that
    /// on another thread, while the frame waits for it or, for a picture that moves, another of its rasters stands in.
    /// </summary>
    /// <param name="isMoving">Whether it is changing size, so that a raster of another size may stand in for a frame or two.</param>
    private Raster? First(in RasterLook look, Vector2 pixels, bool isMoving = false)
    {
        if (Nearest(look, pixels) is { } raster && raster.Matches(pixels))
        {
            raster.LastUsedFrame = frame;
            return raster;
        }

        var key = (look, Raster.WholePixels(pixels));
        var estimate = Math.Max(LeastEstimateMs, Estimate(look.Picture, key.Item2));
        var standIn = isMoving && !SettlesAtOnce && look.Picture.PaintsOnAnyThread && !Budget.HasRoomFor(estimate)
            ? Closest(look, pixels)
            : null;
        var isDue = painting.TryGetValue(key, out var job) && (job.Task.IsCompleted || (Budget.Finishes && standIn is null));

        // One that the painters haven't begun yet is painted here rather than waited for, and they let it be.
        if (isDue && (job!.Task.IsCompleted || !job.Claim()))
        {
            ((IAsyncResult)job.Task).AsyncWaitHandle.WaitOne();
            AdoptPainted();
            return First(look, pixels, isMoving);
        }

        if (isDue || (job is null && standIn is null && (Budget.Affords(estimate) || !look.Picture.PaintsOnAnyThread)))
        {
            return Create(look, pixels, isOpaque: false);
        }

        if (job is null && !broken.Contains(look.Picture) && MathF.Max(pixels.X, pixels.Y) <= LargestSide)
        {
            StartPainting(key);
        }

        if (standIn is not null)
        {
            standIn.LastUsedFrame = frame;
            return standIn;
        }

        if (painting.ContainsKey(key))
        {
            Budget.Lack(estimate);
        }

        return null;
    }

    private Raster? Create(in RasterLook look, Vector2 pixels, bool isOpaque)
    {
        if (broken.Contains(look.Picture) || MathF.Max(pixels.X, pixels.Y) > LargestSide)
        {
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        try
        {
            return Add(look, PaintTimed(look, Raster.WholePixels(pixels), isOpaque));
        }
        catch (InvalidDataException fault)
        {
            Break(look.Picture, fault);
            return null;
        }
        finally
        {
            Budget.Spend(start);
        }
    }

    private Raster Add(in RasterLook look, SKImage image)
    {
        var raster = new Raster(++lastId, look, image) { LastUsedFrame = frame };
        bytes += raster.Bytes;
        (byLook.GetValueOrDefault(look) ?? (byLook[look] = [])).Add(raster);
        return raster;
    }

    private void Break(Picture picture, InvalidDataException fault)
    {
        broken.Add(picture);
        Log.Error(fault.Message, fault);
    }

    /// <summary>Paints the exact raster on another thread, for a later frame, while the nearest one stands in.</summary>
    private void PaintElsewhere(RasterLook look, Vector2 pixels)
    {
        var key = (look, Raster.WholePixels(pixels));
        if (painting.Count < MostPaintingAtOnce && MayStartPainting(key, pixels))
        {
            StartPainting(key);
        }
    }

    /// <summary>Whether it is neither on its way, nor broken, nor too large for a raster.</summary>
    private bool MayStartPainting((RasterLook Look, Vector2 Pixels) key, Vector2 pixels) =>
        !painting.ContainsKey(key) && !broken.Contains(key.Look.Picture) && MathF.Max(pixels.X, pixels.Y) <= LargestSide;

    /// <summary>Has the painters paint a raster for a later frame, whichever way it was asked for.</summary>
    private void StartPainting((RasterLook Look, Vector2 Pixels) key)
    {
        var job = painting[key] = new Painting();
        job.Task = Task.Factory.StartNew(
            () => job.Claim() ? PaintTimed(key.Look, key.Pixels, isOpaque: false) : null,
            CancellationToken.None,
            TaskCreationOptions.None,
            painters);
    }

    private void AdoptPainted()
    {
        // Most frames have nothing being painted, and a frame allocates nothing.
        if (painting.Count == 0)
        {
            return;
        }

        // A plain loop: a query over these pairs would be compiled in the first frame that waits for a picture.
        painted.Clear();
        foreach (var (key, job) in painting)
        {
            if (job.Task.IsCompleted)
            {
                painted.Add(key);
            }
        }

        foreach (var (look, pixels) in painted)
        {
            _ = painting.Remove((look, pixels), out var job);
            if (job!.Task.Exception?.InnerException is InvalidDataException fault)
            {
                Break(look.Picture, fault);
            }
            else if (job.Task.GetAwaiter().GetResult() is not { } image)
            {
                // The game's thread took it back before any painter began it.
            }
            else if (Nearest(look, pixels)?.Matches(pixels) == true)
            {
                // A still picture of the stage, taken meanwhile, has painted it here already.
                image.Dispose();
            }
            else
            {
                _ = Add(look, image);
            }
        }
    }

    /// <summary>The kept rasters that go last, the most recently seen first, as far as their share of the budget reaches.</summary>
    private static HashSet<Raster> Spared(List<Raster> idle)
    {
        var (spared, keptBytes) = (new HashSet<Raster>(), 0L);
        foreach (var raster in idle.Where(raster => raster.IsKept).OrderByDescending(raster => raster.LastUsedFrame))
        {
            if ((keptBytes += raster.Bytes) > KeptBytes)
            {
                break;
            }

            spared.Add(raster);
        }

        return spared;
    }

    /// <param name="sparesKept">Whether the kept rasters within their share stay whatever is left; they go last anyway.</param>
    private void EvictOldest(long downToBytes, bool sparesKept = false)
    {
        var idle = byLook.Values.SelectMany(sizes => sizes).Where(raster => raster.LastUsedFrame < frame).ToList();
        var spared = Spared(idle);
        foreach (var raster in idle.OrderBy(spared.Contains).ThenBy(raster => raster.LastUsedFrame).ToList())
        {
            if (sparesKept && spared.Contains(raster))
            {
                return;
            }

            if (bytes < downToBytes && byLook.Count < MostRasters * 3 / 4)
            {
                return;
            }

            var sizes = byLook[raster.Look];
            sizes.Remove(raster);
            if (sizes.Count == 0)
            {
                byLook.Remove(raster.Look);
            }

            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    /// <summary>A raster on its way from the painters. Whichever thread claims it first paints it, and the other lets it be.</summary>
    private sealed class Painting
    {
        private int claimed;

        public Task<SKImage?> Task { get; set; } = null!;

        public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;
    }
}
