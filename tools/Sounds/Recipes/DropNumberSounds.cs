/*
 * Layers its own sounds for landing, merging and the two tools, and takes the target and the game
 * over from Stock.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class DropNumberSounds : ISoundRecipes
{
    public string Folder => "Game/DropNumber";

    /// <summary>
    /// The hammer's wooden notes start at 0, 0.04, 0.08 and 0.12 seconds, so they scatter after the
    /// thud and crunch, which both start at 0.
    /// </summary>
    public IEnumerable<Sound> Sounds =>
    [
        new Sound("2_land", Loudness.Touch).Play(Thud(0.18), "G3").Play(Wood(0.1), "C4", gain: 0.7),
        new Sound("3_merge", Loudness.Event, Room.Small)
            .Play(Bubble(0.16), "C5")
            .Play(Marimba(0.4), "G5 C6", 0.05, at: 0.04, gain: 0.7),
        Stock.Win("4_target"),
        Stock.GameOver("5_gameover"),
        new Sound("11_hammer", Loudness.Event, Room.Small)
            .Play(Thud(0.25), "E3")
            .Play(Crunch(0.25), "C6", gain: 0.8)
            .Play(Wood(0.08), "A4 E5 C5 G4", 0.04, gain: 0.45),
        new Sound("12_swap", Loudness.Touch).Play(Whoosh(0.24, 1), "C5", gain: 0.35).Play(Bubble(0.18), "E5 A5", 0.1),
    ];
}
