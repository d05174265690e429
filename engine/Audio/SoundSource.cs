namespace Velmor.Engine;

/// <summary>One voice. Whether it is busy follows the run's clock and not the device, so it is the same in every run.</summary>
public sealed class SoundSource : Behaviour
{
    private double busyUntil = double.NegativeInfinity;

    public bool IsPlaying => Runtime.Clock.RealTime < busyUntil;

    /// <summary>Plays the clip from its start, in place of what was playing.</summary>
    public void Play(SoundClip clip, bool loop = false)
    {
        busyUntil = loop ? double.PositiveInfinity : Runtime.Clock.RealTime + clip.Seconds;
        Runtime.Sound.Play(this, clip, loop);
    }

    public void Stop()
    {
        busyUntil = double.NegativeInfinity;
        Runtime.Sound.Stop(this);
    }

    protected internal override void OnDestroy() => Stop();
}
