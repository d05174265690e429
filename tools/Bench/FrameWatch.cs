using System.Diagnostics;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Bench;

/// <summary>
/// Draws every frame that an app steps and times it, logic and drawing, leaving out whatever drives the app in between.
/// </summary>
public sealed class FrameWatch : IDisposable
{
    private readonly Meter meter;
    private readonly HeadlessApp app;
    private readonly List<double> times = [];
    private long start;

    public FrameWatch(Meter meter, HeadlessApp app)
    {
        (this.meter, this.app) = (meter, app);
        app.Stepping += Begin;
        app.Stepped += End;
    }

    /// <summary>The number of frames timed so far, to mark where a moment begins.</summary>
    public int Count => times.Count;

    /// <param name="first">A count taken earlier; negative ones count back from now.</param>
    public IReadOnlyList<double> Since(int first) => times[Math.Clamp(first < 0 ? times.Count + first : first, 0, times.Count)..];

    public void Dispose()
    {
        app.Stepping -= Begin;
        app.Stepped -= End;
    }

    private void Begin() => start = Stopwatch.GetTimestamp();

    private void End()
    {
        meter.Draw(app);
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
