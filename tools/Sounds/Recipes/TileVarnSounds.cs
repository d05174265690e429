/*
 * Takes all but the pause from Stock; the pause is two falling marimba notes 0.07 seconds apart.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class TileVarnSounds : ISoundRecipes
{
    public string Folder => "Game/TileVarn";

    public IEnumerable<Sound> Sounds =>
    [
        Stock.Deal("3_layer"),
        new Sound("4_pause", Loudness.Touch).Play(Marimba(0.22), "G5 E5", 0.07),
        Stock.Pick("5_pick"),
        Stock.Match("6_triple"),
    ];
}
