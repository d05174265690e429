using Velmor.Common;

namespace NumberPuz;

/// <summary>The numbers of the game's clips.</summary>
internal enum EffectClip
{
    ClickBlock = 0,
    GameWin = 1,
}

internal static class AudioManager
{
    public static void PlayEffect(EffectClip clip) => ResourceCache.Of(NumberPuzModule.Game).Play((int)clip);
}
