using Velmor.Common;

namespace DidezOre;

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
