using Velmor.Common;

namespace DidezOre;

/// <summary>The numbers of the game's clips.</summary>
public enum EffectClip
{
    Place = 0,
    GameWin = 1,
}

public static class AudioManager
{
    public static void PlayEffect(EffectClip clip) => SoundManager.Instance.PlaySound(ResourceHelper.GetAudio(clip));

    /// <summary>Sounds the longer of two runs. There are clips for runs of one and two only.</summary>
    public static void Clear(int combo, int streak)
    {
        var clip = (EffectClip)(Math.Max(combo, streak) - 1);
        if (Enum.IsDefined(clip))
        {
            PlayEffect(clip);
        }
    }
}
