using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// The rasters of recently seen pictures, under a memory budget. A picture that keeps its size gets a raster of exactly that
/// size; one that is growing or shrinking borrows a nearby raster until it settles, and until the exact one is painted, which
/// happens on another thread for a picture that allows it.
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

    // Outside these ratios a stretched raster looks blurred, and a shrunk one grainy.
    internal const float MostStretch = 1.25f;
    internal const float MostShrink = 2.2f;

    private readonly Dictionary<RasterLook, List<Raster>> byLook = [];
    private readonly HashSet<Picture> broken = [];
    private readonly Dictionary<(RasterLook Look, Vector2 Pixels), Task<SKImage>> painting = [];
    private Dictionary<(RasterLook, Vector2), int> wishes = [];
    private Dictionary<(RasterLook, Vector2), int> lastWishes = [];
    private long bytes;
    private long frame;
    private int lastId;
    private long lastSharpenedFrame;

    /// <summary>For a still picture: every raster is exact at once.</summary>
    public bool SettlesAtOnce { get; set; }

    public void Shrink()
    {
        if (bytes > BudgetBytes / 2)
        {
            EvictOldest(downToBytes: BudgetBytes / 3, sparesKept: true);
        }
    }

    /// <returns>Whether anything was being painted.</returns>
    public bool FinishPainting()
    {
        // A wait for a task could run it on this thread; the handle only waits. What went wrong, the next frame logs.
        foreach (IAsyncResult task in painting.Values)
        {
            task.AsyncWaitHandle.WaitOne();
        }

        return painting.Count > 0;
    }

    public void BeginFrame()
    {
        AdoptPainted();
        if (bytes > BudgetBytes || byLook.Count > MostRasters)
        {
            EvictOldest(downToBytes: BudgetBytes * 3 / 4);
        }

        frame++;
        (wishes, lastWishes) = (lastWishes, wishes);
        wishes.Clear();
    }

    /// <param name="restingPixels">The size that it most likely returns to after an animation.</param>
    /// <returns>None for a picture that can't be painted.</returns>
    public Raster? Find(in RasterLook look, Vector2 pixels, Vector2 restingPixels, bool wantsExact)
    {
        var nearest = Nearest(look, pixels);
        if (nearest?.Matches(pixels) != true && wantsExact && HasSettled(look, pixels))
        {
            if (nearest is null || SettlesAtOnce || !look.Picture.PaintsOnAnyThread)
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
        return Exact(look, restingPixels * MathF.Pow(2, octaves), isOpaque: false);
    }

    /// <summary>Keeps the raster just seen until it is this picture's turn, so no frame paints the whole crowd.</summary>
    public Raster? FindInCrowd(in RasterLook look, Vector2 pixels)
    {
        var nearest = Nearest(look, pixels, isCrowded: true);
        var isDue = nearest?.Matches(pixels) == false && HasSettled(look, pixels);
        if (nearest is null || (isDue && (SettlesAtOnce || lastSharpenedFrame < frame)))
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
        foreach (var task in painting.Values)
        {
            _ = task.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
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

    private Raster? Create(in RasterLook look, Vector2 pixels, bool isOpaque)
    {
        if (broken.Contains(look.Picture) || MathF.Max(pixels.X, pixels.Y) > LargestSide)
        {
            return null;
        }

        try
        {
            return Add(look, Raster.Paint(look, Raster.WholePixels(pixels), isOpaque));
        }
        catch (InvalidDataException fault)
        {
            Break(look.Picture, fault);
            return null;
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
        if (painting.Count < MostPaintingAtOnce && !painting.ContainsKey(key) && !broken.Contains(look.Picture) &&
            MathF.Max(pixels.X, pixels.Y) <= LargestSide)
        {
            painting[key] = Task.Run(() => Raster.Paint(look, key.Item2, isOpaque: false));
        }
    }

    private void AdoptPainted()
    {
        foreach (var ((look, pixels), task) in painting.Where(pair => pair.Value.IsCompleted).ToList())
        {
            painting.Remove((look, pixels));
            if (task.Exception?.InnerException is InvalidDataException fault)
            {
                Break(look.Picture, fault);
            }
            else if (Nearest(look, pixels)?.Matches(pixels) == true)
            {
                // A still picture of the stage, taken meanwhile, has painted it here already.
                task.GetAwaiter().GetResult().Dispose();
            }
            else
            {
                _ = Add(look, task.GetAwaiter().GetResult());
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
}
