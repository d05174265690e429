/*
 * Runs a stack of iterators, of which just the top one advances. The runner calls Resume once at
 * the start and ResumeIfDue from then on; both lead to RunToNextWait, which notes the next wait
 * and when it is due. Ending sets a flag or follows from the owner, and the runner then drops the
 * routine.
 */
namespace Velmor.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s. It ends with its steps, with its owner, or when stopped.</summary>
public sealed class Routine
{
    // Sixty frames of 1/60 s add up to a hair under one second.
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator<Wait>> steps = new(1);
    private readonly RoutineOwner owner;
    /// <summary>
    /// StopRoutines raises the owner's number, which ends routines that hold an older one.
    /// </summary>
    private readonly int generation;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueTime;
    private bool ended;

    internal Routine(RoutineOwner owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps);
        generation = owner.Generation;
    }

    public bool IsRunning => !ended && owner.Keeps(generation);

    public void Stop() => ended = true;

    internal void ResumeIfDue(Clock clock)
    {
        var now = wait.InRealTime ? clock.RealTime : clock.Time;
        // The frame check keeps a wait of zero length, such as Wait.Frame, from ending in its own
        // frame.
        if (clock.Frame > waitingSinceFrame && now >= dueTime - Tolerance)
        {
            Resume(clock);
        }
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (IsRunning && (wait.Condition?.Invoke() ?? true))
            {
                RunToNextWait(clock);
            }
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Error($"A routine of {owner.GetType().Name} failed.", fault);
        }
    }

    private void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            var top = steps.Peek();
            // When an inner iterator ends, the one beneath it goes on within the same call.
            if (!top.MoveNext())
            {
                steps.Pop().Dispose();
                ended |= steps.Count == 0;
            }
            else if (top.Current.Inner is { } inner)
            {
                steps.Push(inner);
            }
            else
            {
                wait = top.Current;
                waitingSinceFrame = clock.Frame;
                dueTime = (wait.InRealTime ? clock.RealTime : clock.Time) + wait.Duration;
                return;
            }
        }
    }
}
