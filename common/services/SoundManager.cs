namespace Velmor.Common;

/// <summary>Effects, the music and the rolling ball, as far as the player's settings allow them.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    private const int SoundNum = 6;

    private readonly SoundSource[] soundAss = [.. Enumerable.Range(0, SoundNum).Select(_ => new SoundSource())];
    private readonly SoundSource musicAS = new();
    private readonly SoundSource ballAS = new();

    private static bool IsSound => IHub.Current is { IsSound: true };

    /// <summary>With every source busy the sound is dropped.</summary>
    public void PlaySound(SoundClip ac)
    {
        if (IsSound)
        {
            Array.Find(soundAss, static source => !source.IsPlaying)?.Play(ac);
        }
    }

    public void PlaySound(CommonSound sound) => PlaySound(ResourceHelper.GetAudio((int)sound));

    /// <summary>Plays the music from its start, or stops it, as the setting says.</summary>
    public void SetMusicAS()
    {
        if (IHub.Current is { IsMusic: true })
        {
            musicAS.Play(ResourceHelper.GetAudio((int)CommonSound.Music), loop: true);
        }
        else
        {
            musicAS.Stop();
        }
    }

    public void PlayBallMusic(SoundClip? clip, bool isPlay)
    {
        if (!isPlay)
        {
            ballAS.Stop();
        }
        else if (IsSound && clip is not null)
        {
            ballAS.Play(clip, loop: true);
        }
    }

    public bool IsBallPlaying() => ballAS.IsPlaying;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var source in soundAss.Append(musicAS).Append(ballAS))
        {
            Object.Add(source);
        }
    }
}
