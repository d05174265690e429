namespace Velmor.Engine;

/// <summary>Where sounds go: the mixer in play, a recording in tests. A source plays one clip at a time.</summary>
public interface ISoundOutput
{
    void Play(SoundSource source, SoundClip clip, bool loop);

    void Stop(SoundSource source);
}
