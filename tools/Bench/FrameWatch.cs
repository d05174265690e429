using System.Diagnostics;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Bench;

/// <summary>
/// Draws every frame that an app steps and times it, logic and drawing, leaving out whatever drives the app in between.
/// A frame begins no sooner than the window's would, a sixtieth of a second after the last, so that what other threads
/// paint meanwhile, and what the screen waits for, takes as many frames as it would in front of a player.
/// </summary>
public sealed class FrameWatch : IDisposable
{
    private readonly Meter meter;
    private readonly HeadlessApp app;
    private readonly List<FrameTime> times = [];
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(HeadlessApp.FrameSeconds);

    private long start;
    private long lastStart;

    public FrameWatch(Meter meter, HeadlessApp app)
    {
        (this.meter, this.app) = (meter, app);
        app.Stepping += Begin;
        app.Stepped += End;
    }

    /// <summary>The number of frames timed so far, to mark where a moment begins.</summary>
    public int Count => times.Count;

    /// <param name="first">A count taken earlier; negative ones count back from now.</param>
    public IReadOnlyList<FrameTime> Since(int first) => times[Math.Clamp(first < 0 ? times.Count + first : first, 0, times.Count)..];

    public void Dispose()
    {
        app.Stepping -= Begin;
        app.Stepped -= End;
    }

    private void Begin()
    {
        var due = Stopwatch.GetElapsedTime(lastStart) is var since && since < Pace ? Pace - since : TimeSpan.Zero;
        if (due > TimeSpan.Zero)
        {
            Thread.Sleep(due);
        }

        start = lastStart = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        meter.Draw(app);
        times.Add(new(meter.BetweenFrames(Stopwatch.GetElapsedTime(start)), app.Renderer.KeptTheLastFrame));
    }
}
