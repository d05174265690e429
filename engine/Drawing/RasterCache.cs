namespace Velmor.Engine;

/// <summary>
/// The rasters of recently seen pictures, under a memory budget. A picture that keeps its size gets a raster of exactly that
/// size; one that is growing or shrinking borrows a nearby raster until it settles.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 44 << 20;
    private const int MostRasters = 3000;
    private const int FramesToSettle = 4;
    private const float LargestSide = 8192;

    // Outside these ratios a stretched raster looks blurred, and a shrunk one grainy.
    private const float MostStretch = 1.25f;
    private const float MostShrink = 2.2f;

    private readonly Dictionary<RasterLook, List<Raster>> byLook = [];
    private readonly HashSet<Picture> broken = [];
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
            EvictOldest(downToBytes: BudgetBytes / 3);
        }
    }

    public void BeginFrame()
    {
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
            return Create(look, pixels, isOpaque: false);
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
            var raster = new Raster(++lastId, look, Raster.Paint(look, Raster.WholePixels(pixels), isOpaque));
            raster.LastUsedFrame = frame;
            bytes += raster.Bytes;
            (byLook.GetValueOrDefault(look) ?? (byLook[look] = [])).Add(raster);
            return raster;
        }
        catch (InvalidDataException fault)
        {
            broken.Add(look.Picture);
            Log.Error(fault.Message, fault);
            return null;
        }
    }

    private void EvictOldest(long downToBytes)
    {
        var idle = byLook.Values.SelectMany(sizes => sizes).Where(raster => raster.LastUsedFrame < frame);
        foreach (var raster in idle.OrderBy(raster => raster.LastUsedFrame).ToList())
        {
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
