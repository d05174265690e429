namespace Velmor.Engine.UI;

/// <summary>A named animation of a component: tracks that glide or set properties, and labels that code can hook.</summary>
public sealed class Transition
{
    public const int Forever = -1;

    private readonly Component owner;
    private readonly TransitionTrack[] tracks;
    private readonly Dictionary<string, Action> hooks = [];
    private readonly Action<float> seek;
    private readonly Action repeatOrEnd;
    private readonly bool inRealTime;
    private Tween? tween;
    private Action? onDone;
    private int playsLeft;
    private float shownTime;

    internal Transition(Component owner, IEnumerable<TransitionTrack> tracks, bool inRealTime)
    {
        this.owner = owner;
        this.tracks = [.. tracks.OrderBy(track => track.Start)];
        this.inRealTime = inRealTime;
        Duration = this.tracks.Max(track => track.End);
        seek = share => Seek(share * Duration);
        repeatOrEnd = RepeatOrEnd;
    }

    public float Duration { get; }

    public bool IsPlaying => tween is { IsRunning: true };

    public bool IsPaused
    {
        get => tween is { IsPaused: true };
        set => tween?.IsPaused = value;
    }

    /// <summary>Plays from the start. A play that was under way is dropped with its callback.</summary>
    public void Play(Action? onDone = null, int times = 1)
    {
        this.onDone = onDone;
        playsLeft = times;
        Restart();
    }

    /// <summary>Leaves everything as it is now.</summary>
    public void Stop() => tween?.Stop();

    /// <summary>Runs an action whenever a play passes a label; replaces that label's earlier hook.</summary>
    public void SetHook(string label, Action hook) => hooks[label] = tracks.Any(track => track.Label == label)
        ? hook
        : throw new KeyNotFoundException($"A transition of {owner.Source} has no label \"{label}\".");

    private void Restart()
    {
        Stop();
        tween = owner.Animate(Duration, seek).InRealTime(inRealTime).Then(repeatOrEnd);

        // A property that glides later waits at its first value; backwards, so that the earliest track has the last word.
        for (var i = tracks.Length - 1; i >= 0; i--)
        {
            tracks[i].Prepare();
        }

        shownTime = -1;
        Seek(0);
    }

    private void Seek(float time)
    {
        var (play, before) = (tween, shownTime);
        shownTime = time;
        foreach (var track in tracks)
        {
            if (time >= track.Start && before < track.End)
            {
                track.Show(time);
                if (track.Label is not null)
                {
                    hooks.GetValueOrDefault(track.Label)?.Invoke();
                }
            }

            // A hook may have stopped this play or begun another.
            if (play is not { IsRunning: true })
            {
                return;
            }
        }
    }

    private void RepeatOrEnd()
    {
        if (playsLeft == Forever || --playsLeft > 0)
        {
            Restart();
        }
        else
        {
            onDone?.Invoke();
        }
    }
}
