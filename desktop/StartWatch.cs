using System.Diagnostics;
using Velmor.Common;

namespace Velmor.Desktop;

/// <summary>Notes in the log how the start went on this machine. The benchmark reads these lines too.</summary>
internal sealed class StartWatch(Runtime runtime)
{
    private long firstFrame;
    private TimeSpan longestFrame;
    private bool isDone;

    /// <param name="frameStart">The timestamp at which the work of the frame just shown began.</param>
    public void NoteFrame(long frameStart)
    {
        if (isDone)
        {
            return;
        }

        if (firstFrame == 0)
        {
            firstFrame = Stopwatch.GetTimestamp();
            using var process = Process.GetCurrentProcess();
            Log.Info(Invariant.Format("First frame after {0:0} ms.", (DateTime.Now - process.StartTime).TotalMilliseconds));
        }
        else if (runtime.Find<MainUI>() is null)
        {
            longestFrame = new[] { longestFrame, Stopwatch.GetElapsedTime(frameStart) }.Max();
        }
        else
        {
            isDone = true;
            Log.Info(Invariant.Format(
                "Main page {0:0} ms after the first frame; the longest frame of the loading page took {1:0} ms.",
                Stopwatch.GetElapsedTime(firstFrame).TotalMilliseconds,
                longestFrame.TotalMilliseconds));
        }
    }
}
