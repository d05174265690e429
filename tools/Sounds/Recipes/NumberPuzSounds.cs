/*
 * Pairs a wooden click with a faint whoosh for a move, and takes the win from Stock.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class NumberPuzSounds : ISoundRecipes
{
    public string Folder => "Game/NumberPuz";

    public IEnumerable<Sound> Sounds =>
    [
        new Sound("0_click", Loudness.Touch).Play(Wood(0.1), "C5").Play(Whoosh(0.12, -0.7), "E5", gain: 0.15),
        Stock.Win("1_win"),
    ];
}
