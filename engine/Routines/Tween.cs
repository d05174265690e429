/*
 * Adds up the clock's deltas and hands the eased share of the duration to a callback. The runner
 * calls Advance until the tween ends, is stopped or loses its owner. A paused tween stays in the
 * runner but gathers no time.
 */
namespace Velmor.Engine;

/// <summary>A value moving from 0 to 1 over a time.</summary>
public sealed class Tween
{
    private readonly RoutineOwner owner;
    private readonly int generation;
    private readonly float duration;
    private readonly Action<float> apply;
    private readonly Ease ease;
    private Action? onDone;
    private bool inRealTime;
    private float elapsed;
    private bool ended;

    internal Tween(RoutineOwner owner, float duration, Action<float> apply, Ease ease)
    {
        this.owner = owner;
        this.duration = duration;
        this.apply = apply;
        this.ease = ease;
        generation = owner.Generation;
    }

    public bool IsRunning => !ended && owner.Keeps(generation);

    public bool IsPaused { get; set; }

    /// <summary>Runs when the tween reaches its end, and not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        // Holds one action: a second call replaces the first.
        onDone = action;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        inRealTime = realTime;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || IsPaused)
        {
            return;
        }

        try
        {
            elapsed += inRealTime ? clock.RealDelta : clock.Delta;
            // The margin of 0.1 ms keeps rounding in the sum from costing another frame. A
            // duration of zero skips the division and goes straight to 1.
            if (elapsed < duration - 1e-4f)
            {
                apply(ease.Of(elapsed / duration));
                return;
            }

            apply(1);
            // The last apply may itself stop the tween or end its owner, and then onDone must not
            // run.
            if (IsRunning)
            {
                ended = true;
                onDone?.Invoke();
            }
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Error($"A tween of {owner.GetType().Name} failed.", fault);
        }
    }
}
