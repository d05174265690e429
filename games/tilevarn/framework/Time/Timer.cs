namespace TileVarnGame;

/// <summary>Fires at most once a frame, and measures each interval from the frame in which it last fired.</summary>
public sealed class Timer
{
    public const int Forever = -1;

    // Six frames of 1/60 s add up to a hair under a tenth of a second.
    private const double Tolerance = 1e-4;

    private readonly Clock clock = Runtime.Current.Clock;
    private float duration;
    private int loopTimes;
    private bool isRealTime;
    private Action? excuteFunc;
    private Action? completeFunc;
    private double dueTime;

    /// <summary>It has had its last firing, or was cancelled.</summary>
    public bool IsOver => loopTimes == 0;

    public double GetTime() => isRealTime ? clock.RealTime : clock.Time;

    public void Cancel() => loopTimes = 0;

    internal void Create(float interval, int firings, float delayTime, bool inRealTime, Action? onFire, Action? onComplete)
    {
        (duration, loopTimes, isRealTime, excuteFunc, completeFunc) = (interval, firings, inRealTime, onFire, onComplete);
        dueTime = GetTime() + delayTime;
    }

    internal void Uptate()
    {
        if (IsOver || GetTime() < dueTime - Tolerance)
        {
            return;
        }

        dueTime = GetTime() + duration;
        excuteFunc?.Invoke();
        if (loopTimes > 0 && --loopTimes == 0)
        {
            completeFunc?.Invoke();
        }
    }
}
