namespace Velmor.Common;

/// <summary>The rolling sound of a dragged piece: it loops while its object moves and stops when that rests.</summary>
public sealed class SlideSound(SoundClip clip) : Behaviour
{
    private const float WatchSeconds = 0.4f;

    private Vector2 lastHeard;
    private Vector2 lastWatched;

    private static SoundManager Sound => SoundManager.Instance;

    public void BeginDrag()
    {
        StopRoutines();
        lastHeard = lastWatched = Object.Position;
        Every(WatchSeconds, Watch);
    }

    /// <summary>Call it after placing the object.</summary>
    public void Dragged()
    {
        if (Object.Position != lastHeard && !Sound.IsBallPlaying())
        {
            Sound.PlayBallMusic(clip, isPlay: true);
        }

        lastHeard = Object.Position;
    }

    public void EndDrag()
    {
        StopRoutines();
        Sound.PlayBallMusic(clip, isPlay: false);
    }

    private void Watch()
    {
        if (Object.Position == lastWatched)
        {
            Sound.PlayBallMusic(clip, isPlay: false);
        }

        lastWatched = Object.Position;
    }
}
