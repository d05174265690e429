using System.Diagnostics;

namespace Velmor.Engine;

/// <summary>
/// What a frame may spend on the game's thread preparing what it shows for the first time: painting pictures, setting texts.
/// Beyond that the rest is prepared on other threads and the frame waits for it, while the screen keeps the frame before, so
/// that a screen that opens appears whole a frame or two late rather than in one long frame.
/// </summary>
internal sealed class FrameBudget
{
    private const double BudgetMs = 3;

    // After this the frame prepares what is left itself, so that slow painters never hold the screen for long.
    private const double MostWaitingMs = 100;

    // Something that keeps asking for more than a frame can afford is prepared at once after one wait, so it never stalls.
    private const int FramesBetweenWaits = 2;

    private long frame;
    private long spentTicks;
    private long waitingSince;
    private long lastWaitingFrame = -FramesBetweenWaits;

    /// <summary>Whether this frame may keep the screen as it was until what it lacks has been prepared elsewhere.</summary>
    public bool MayWait { get; private set; }

    /// <summary>Whether this frame lacks something that is being prepared elsewhere, so that the screen keeps the last one.</summary>
    public bool IsWaiting { get; private set; }

    /// <param name="mayWait">Whether the screen still shows the last frame and the frame needn't be sharp at once.</param>
    public void BeginFrame(bool mayWait)
    {
        var hasWaited = IsWaiting;
        (frame, spentTicks, IsWaiting) = (frame + 1, 0, false);
        MayWait = mayWait && (hasWaited
            ? Stopwatch.GetElapsedTime(waitingSince).TotalMilliseconds < MostWaitingMs
            : frame - lastWaitingFrame > FramesBetweenWaits);
    }

    /// <param name="estimateMs">What the next piece of work is likely to cost, where that can be told beforehand.</param>
    public bool Affords(double estimateMs = 0) =>
        !MayWait || Stopwatch.GetElapsedTime(0, spentTicks).TotalMilliseconds + estimateMs < BudgetMs;

    /// <param name="start">When the work that the game's thread has just done began.</param>
    public void Spend(long start) => spentTicks += Stopwatch.GetTimestamp() - start;

    /// <summary>Keeps the screen as it was for this frame, since something that it shows is still being prepared.</summary>
    public void Wait()
    {
        if (!IsWaiting)
        {
            IsWaiting = true;
            waitingSince = lastWaitingFrame == frame - 1 ? waitingSince : Stopwatch.GetTimestamp();
            lastWaitingFrame = frame;
        }
    }
}
