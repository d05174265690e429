/*
 * Walks the timers in use once a frame and keeps a few finished ones for reuse. Cancelling only
 * marks a timer; the next walk takes it out. Apart from those timers, a tick each second moves the
 * server's stamp, refreshes CurTimestampS and runs the named schedules, and OnPause makes up for
 * the time spent away.
 */
using Velmor.Common;

namespace TileVarnGame;

/// <summary>Runs the game's timers, and keeps a time stamp that moves once a second.</summary>
public sealed class TimerManager : MonoSingleton<TimerManager>
{
    private const int TimersKept = 10;

    private readonly List<Timer> usedTimes = [];
    private readonly Queue<Timer> canceledTimes = new();
    private long pauseTimeStampS;
    private long pauseLocalTimeStampS;

    /// <summary>Unix seconds.</summary>
    public long CurTimestampS { get; private set; }

    public SecondsSchedule Seconds { get; } = new();

    public Timer AddTimer(float delayTime, Action excuteFunc) => AddTimer(delayTime, 1, excuteFunc);

    /// <summary>
    /// The first firing comes after one whole duration, not at once.
    /// </summary>
    public Timer AddTimer(float duration, int loopTimes, Action excuteFunc) =>
        AddTimer(duration, loopTimes, duration, excuteFunc);

    /// <summary>A timer that is over may be handed out again, so its owner must let go of it.</summary>
    public Timer AddTimer(
        float duration, int loopTimes, float delayTime, Action excuteFunc, bool isRealTime = false, Action? completeFunc = null)
    {
        var timer = canceledTimes.TryDequeue(out var idle) ? idle : new Timer();
        // Sets every field that changes, so nothing of a reused timer's former life remains.
        timer.Create(duration, loopTimes, delayTime, isRealTime, excuteFunc, completeFunc);
        usedTimes.Add(timer);
        return timer;
    }

    public void CancelTimer(Timer? timer) => timer?.Cancel();

    protected override void OnCreate()
    {
        base.OnCreate();
        CurTimestampS = TimeUtils.GetTimeStampS();
        Every(1, CountSecond);
    }

    /// <summary>Only this walk removes timers, so an action may add and cancel any.</summary>
    protected override void OnFrame()
    {
        // Walking backwards, RemoveAt shifts only timers already visited. One added by an action
        // goes to the end and waits for the next frame.
        for (var i = usedTimes.Count - 1; i >= 0; i--)
        {
            var timer = usedTimes[i];
            timer.Uptate();
            if (timer.IsOver)
            {
                usedTimes.RemoveAt(i);
                Keep(timer);
            }
        }
    }

    protected override void OnPause(bool paused)
    {
        var local = TimeUtils.GetLocalTimeStampS();
        if (paused)
        {
            (pauseTimeStampS, pauseLocalTimeStampS) = (CurTimestampS, local);
        }
        else if (TimeUtils.GetTimeStampS() - pauseTimeStampS != local - pauseLocalTimeStampS)
        {
            TimeUtils.SyncServerTimeByPause(local - pauseLocalTimeStampS);
            CurTimestampS = TimeUtils.GetTimeStampS();
            EventSystem.Instance.Emit(EventType.GameTimeSyncMsg);
        }
    }

    private void Keep(Timer timer)
    {
        // Past ten idle timers, a finished one is simply let go.
        if (canceledTimes.Count < TimersKept)
        {
            canceledTimes.Enqueue(timer);
        }
    }

    private void CountSecond()
    {
        // The order matters: the stamp moves first, so that the schedules run below see the new
        // second.
        TimeUtils.SyncServerTimeByPause(1);
        CurTimestampS = TimeUtils.GetTimeStampS();
        Seconds.Run();
    }
}
