using Velmor.Common;

namespace Trigon;

internal static class AudioManager
{
    public static void PlayEffect(EffectClip clip) => SoundManager.Instance.PlaySound(ResourceHelper.GetAudio((int)clip));

    /// <summary>A clear sounds the grander, the larger its combo or its streak is.</summary>
    public static void Clear(int combo, int streak) => PlayEffect(
        Math.Max(combo, streak) is var size and >= 1 and <= MapData.Wedges ? EffectClip.Score + (size - 1) : EffectClip.Combo6);
}
