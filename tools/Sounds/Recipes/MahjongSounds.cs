/*
 * Layers wood with a thud for a tap and with plucked notes for a pair; the plucks start at 0.04
 * and 0.11 seconds, behind the wood.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class MahjongSounds : ISoundRecipes
{
    public string Folder => "Game/Mahjong";

    public IEnumerable<Sound> Sounds =>
    [
        new Sound("40_tap", Loudness.Touch).Play(Wood(0.09), "G5").Play(Thud(0.08), "G4", gain: 0.5),
        new Sound("41_pair", Loudness.Event, Room.Small)
            .Play(Wood(0.06), "A5 C6", 0.03, gain: 0.7)
            .Play(Pluck(0.7), "D5 A5", 0.07, at: 0.04),
        Stock.Deal("42_layer"),
    ];
}
