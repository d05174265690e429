using System.Diagnostics;
using SkiaSharp;
using Velmor.Common;
using Velmor.Desktop;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Bench;

/// <param name="MedianBytes">What a typical frame allocates.</param>
/// <param name="MeanBytes">The same with the frames that create things counted in.</param>
public sealed record FrameFigures(
    string Name, double MedianMs, double P99Ms, long MedianBytes, long MeanBytes, long ResidentBytes);

/// <param name="Kept">Whether the screen kept the frame before, to wait for pictures painted elsewhere.</param>
public readonly record struct FrameTime(double Ms, bool Kept);

/// <param name="Frames">How many frames the moment lasted, all its repetitions counted.</param>
/// <param name="Kept">How many of them left the screen as it was, which a player sees as a pause.</param>
public sealed record MomentFigures(string Name, int Frames, int Kept, double LongestMs, double P99Ms);

/// <summary>Times whole frames, logic and drawing, on a surface of the design size.</summary>
public sealed class Meter : IDisposable
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 1200;

    // How long the window shows the loading page.
    private static readonly TimeSpan LoadingPage = TimeSpan.FromSeconds(4.7);

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(HeadlessApp.FrameSeconds);

    private static readonly Viewport Full = new((int)Stage.DesignWidth, (int)Stage.DesignHeight);
    private static readonly SKImageInfo Pixels = new(Full.Width, Full.Height, Renderer.PixelFormat, SKAlphaType.Premul);

    private readonly SKSurface surface;
    private readonly SKPixmap pixels;

    // Each app frees its rasters when it is disposed, and the C library would keep all it freed on its heaps, most on those
    // of the app's painting threads; the process's resident size would tell of that rather than of what the apps hold. The
    // executable's options of the library would keep less, but map every large raster afresh, and the moments looked slower
    // with them here, so the process only tidies.
    private readonly MemoryKeeper memory = new(setsOptions: false);

    public Meter()
    {
        surface = SKSurface.Create(Pixels);
        pixels = surface.PeekPixels();
    }

    public List<FrameFigures> Frames { get; } = [];

    /// <summary>The frames of moments that happen once, such as a game's opening, rather than of steady play.</summary>
    public List<MomentFigures> Moments { get; } = [];

    /// <summary>The figures that aren't about frames.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>
    /// An app as a player meets it: its pictures decoded and its code compiled behind the loading page, its main page drawn.
    /// </summary>
    /// <remarks>
    /// The headless app steps through the loading page as fast as it can, where the window shows it for its full length; so
    /// the workers behind it are given that time here too.
    /// </remarks>
    public HeadlessApp Start(HeadlessOptions? options = null)
    {
        var launch = Stopwatch.GetTimestamp();
        var app = HeadlessApp.Start(
            (options ?? new HeadlessOptions()) with { PreloadPictures = true },
            store => store.SetInt(PlayDataKey.playerTCoin, 1_000_000));
        app.Runtime.Resources.Preloading.Wait();
        if (LoadingPage - Stopwatch.GetElapsedTime(launch) is { Ticks: > 0 } left)
        {
            Thread.Sleep(left);
        }

        Draw(app);
        return app;
    }

    /// <summary>What the window does once the main page has stood still for half a second.</summary>
    public void LetStand(HeadlessApp app)
    {
        app.Renderer.ForgetUnseenPictures();
        Tidy();
    }

    /// <summary>What the window does whenever nothing has changed for half a second.</summary>
    public void Tidy() => memory.Tidy();

    /// <summary>What the window does while it waits for the next frame.</summary>
    /// <param name="frame">How long the frame took.</param>
    /// <returns>
    /// How long the frame lasted for the player: as long as it took, or longer if what was done in the wait ran past the
    /// time the next frame was due.
    /// </returns>
    public double BetweenFrames(TimeSpan frame)
    {
        var start = Stopwatch.GetTimestamp();
        memory.BetweenFrames(Pace - frame);
        var end = frame + Stopwatch.GetElapsedTime(start);
        return (end > Pace ? end : frame).TotalMilliseconds;
    }

    /// <param name="drive">Called before each frame with its number, to keep things moving. Its own time isn't counted.</param>
    public void MeasureFrames(string name, HeadlessApp app, Action<int> drive)
    {
        var (times, bytes) = (new double[MeasuredFrames], new long[MeasuredFrames]);
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            drive(frame);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            app.Step();
            Draw(app);
            var slot = Math.Max(0, frame - WarmUpFrames);
            bytes[slot] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            times[slot] = BetweenFrames(Stopwatch.GetElapsedTime(start));
        }

        Frames.Add(new FrameFigures(
            name,
            Percentile(times, 50),
            Percentile(times, 99),
            Percentile(bytes, 50),
            (long)bytes.Average(),
            Environment.WorkingSet));
    }

    public void AddMoment(string name, IReadOnlyList<FrameTime> frames) => Moments.Add(new MomentFigures(
        name,
        frames.Count,
        frames.Count(frame => frame.Kept),
        frames.Max(frame => frame.Ms),
        Percentile([.. frames.Select(frame => frame.Ms)], 99)));

    /// <summary>Times an action and the drawing of the frame after it.</summary>
    public void MeasureDelay(string name, HeadlessApp app, Action action)
    {
        Draw(app);
        var start = Stopwatch.GetTimestamp();
        action();
        Draw(app);

        // Until the screen shows what the action brought, however many frames it waits for its pictures.
        while (app.Renderer.KeptTheLastFrame)
        {
            app.Step();
            Draw(app);
        }

        Notes.Add(Invariant.Format("{0}: {1:0} ms", name, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }

    /// <summary>The least that a full frame can cost on this machine now: one full-screen image copy.</summary>
    public double MeasureFloor()
    {
        using var source = SKSurface.Create(Pixels.WithAlphaType(SKAlphaType.Opaque));
        source.Canvas.Clear(SKColors.Indigo);
        using var image = source.Snapshot();
        var times = new double[200];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Percentile(times, 50);
    }

    public void Draw(HeadlessApp app) => app.Renderer.Draw(pixels);

    public void Dispose()
    {
        pixels.Dispose();
        surface.Dispose();
    }

    private static T Percentile<T>(T[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
