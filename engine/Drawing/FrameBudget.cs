using System.Diagnostics;

namespace Velmor.Engine;

/// <summary>
/// What a frame may spend on the game's thread preparing what it shows for the first time: painting pictures, setting texts.
/// Beyond that the rest is prepared on other threads. When that is a lot, as in the first frame of a screen that opens, the
/// screen keeps the frame before until it is all there, so that the new screen appears whole a frame or two late rather than
/// in one long frame; a little, the frame itself waits for, so that nothing in play ever stands still for it. A frame that
/// may not keep the screen hands out the rest all the same and waits for it, so that the other threads paint beside it
/// rather than the game's thread one picture after another.
/// </summary>
internal sealed class FrameBudget
{
    private const double BudgetMs = 3;

    // Less than this is cheaper to wait for at once, with the other threads painting side by side, than a frame late.
    private const double WorthKeepingTheScreenMs = 8;

    // After this the frame prepares what is left itself, so that slow painters never hold the screen for long.
    private const double MostWaitingMs = 100;

    // Something that keeps asking for more than a frame can afford is prepared at once after one wait, so it never stalls.
    private const int FramesBetweenWaits = 2;

    private int lacking;
    private long frame;
    private long spentTicks;
    private double lackingMs;
    private long waitingSince;
    private long lastWaitingFrame = -FramesBetweenWaits;

    /// <summary>Whether this frame may go without what it lacks until that has been prepared elsewhere.</summary>
    public bool MayWait { get; private set; }

    /// <summary>Whether the frame prepares all that it asks for now, waiting for what is on its way elsewhere.</summary>
    public bool Finishes { get; private set; }

    /// <summary>Whether this frame lacks something that is being prepared elsewhere.</summary>
    public bool IsLacking => lacking > 0;

    /// <param name="mayWait">Whether the screen still shows the last frame and the frame needn't be sharp at once.</param>
    /// <param name="atOnce">Whether all is prepared here and now, as for a still picture of the stage.</param>
    public void BeginFrame(bool mayWait, bool atOnce = false)
    {
        var hasWaited = lastWaitingFrame == frame;
        (frame, spentTicks, lacking, lackingMs, Finishes) = (frame + 1, 0, 0, 0, atOnce);
        MayWait = mayWait && (hasWaited
            ? Stopwatch.GetElapsedTime(waitingSince).TotalMilliseconds < MostWaitingMs
            : frame - lastWaitingFrame > FramesBetweenWaits);
    }

    /// <summary>Whether the work must be done here, or fits the budget that is left.</summary>
    /// <param name="estimateMs">What the next piece of work is likely to cost, where that can be told beforehand.</param>
    public bool Affords(double estimateMs = 0) => Finishes || HasRoomFor(estimateMs);

    public bool HasRoomFor(double estimateMs) => Stopwatch.GetElapsedTime(0, spentTicks).TotalMilliseconds + estimateMs < BudgetMs;

    /// <param name="start">When the work that the game's thread has just done began.</param>
    public void Spend(long start) => spentTicks += Stopwatch.GetTimestamp() - start;

    /// <summary>Notes that the frame goes without something that another thread is preparing.</summary>
    public void Lack(double estimateMs)
    {
        lacking++;
        lackingMs += estimateMs;
    }

    /// <summary>Whether the screen keeps the last frame, since this one lacks more than is worth waiting for here.</summary>
    public bool KeepsTheLastFrame()
    {
        if (!IsLacking || !MayWait || lackingMs < WorthKeepingTheScreenMs)
        {
            return false;
        }

        waitingSince = lastWaitingFrame == frame - 1 ? waitingSince : Stopwatch.GetTimestamp();
        lastWaitingFrame = frame;
        return true;
    }

    /// <summary>
    /// What the frame asks for from now on is prepared at once: what another thread is preparing is waited for, and what
    /// it hasn't begun yet is prepared here.
    /// </summary>
    public void FinishLacking() => (lacking, lackingMs, MayWait, Finishes) = (0, 0, false, true);
}
