namespace Velmor.Engine;

/// <summary>Something with a lifetime: the routines, timers and tweens that it starts end with it.</summary>
public abstract class RoutineOwner
{
    public Runtime Runtime { get; } = Runtime.Current;

    public abstract bool IsAlive { get; }

    internal int Generation { get; private set; }

    /// <summary>Runs the steps up to their first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public Routine After(float seconds, Action action) => StartRoutine(Delay(seconds, action));

    /// <summary>The first call comes after one interval.</summary>
    /// <param name="inRealTime">It goes on while game time stands still.</param>
    public Routine Every(float seconds, Action action, bool inRealTime = false) =>
        StartRoutine(Repeat(seconds, action, inRealTime));

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with exactly 1.</summary>
    public Tween Animate(float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Runtime.Tweens.Start(this, seconds, apply, ease);

    /// <summary>Ends every routine, timer and tween that this has started so far.</summary>
    public void StopRoutines() => Generation++;

    internal bool Keeps(int generation) => generation == Generation && IsAlive;

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private IEnumerator<Wait> Repeat(float seconds, Action action, bool inRealTime)
    {
        double Now() => inRealTime ? Runtime.Clock.RealTime : Runtime.Clock.Time;

        // Counted from the start, or each call would come a part of a frame later than the last.
        for (var due = Now() + seconds; ; due += seconds)
        {
            var wait = (float)(due - Now());
            yield return inRealTime ? Wait.RealSeconds(wait) : Wait.Seconds(wait);
            action();
        }
    }
}
