/*
 * Plays the game's sounds by number, so renumbering EffectClip changes which clip is requested.
 */
using Velmor.Common;

namespace NumberPuz;

internal static class AudioManager
{
    public static void PlayEffect(EffectClip clip) => ResourceCache.Of(NumberPuzModule.Game).Play((int)clip);
}
