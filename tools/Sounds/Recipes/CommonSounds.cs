/*
 * Defines the sounds that belong to no single game, mixing Stock recipes with layers of its own.
 * Each Play adds a voice to the same sound, with its start given in seconds.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class CommonSounds : ISoundRecipes
{
    public string Folder => "Common";

    /// <summary>
    /// In the level-up the five marimba notes start 0.06 apart, the last at 0.24, so the bells at
    /// 0.3 follow on the next step.
    /// </summary>
    public IEnumerable<Sound> Sounds =>
    [
        Music.Compose("0_music"),
        new Sound("1_click", Loudness.Touch).Play(Bubble(0.08), "E5").Play(Wood(0.04), "C6", gain: 0.25),
        new Sound("2_scroll", Loudness.Background).Play(Wood(0.045), "G5 A5 C6", 0.05).Play(Whoosh(0.17, 0.5), "G5", gain: 0.2),
        new Sound("3_window", Loudness.Background).Play(Whoosh(0.2, 1.2), "G4").Play(Bubble(0.18), "C5", at: 0.06),
        new Sound("5_levelup", Loudness.Event, Room.Hall)
            .Play(Marimba(0.4), "C5 D5 E5 G5 A5", 0.06)
            .Play(Bell(1.2), "C6 E6 G6", 0.06, at: 0.3, gain: 0.7),
        Stock.Record("6_record"),
        Star("13_star1", "G5", "C6"),
        Star("14_star2", "C6", "E6"),
        Star("15_star3", "E6", "G6").Play(Bell(1.2), "C5 G5 C7", 0.04, at: 0.09, gain: 0.3),

        // Twenty coins land within a second, and must leave most of the six effect sources free.
        new Sound("20_coins", Loudness.Touch).Play(Bell(0.11), "G5 C6 E6 G6", 0.035),
        new Sound("21_coin", Loudness.Background).Play(Bell(0.05), "E6", gain: 0.6).Play(Bell(0.08), "A6", at: 0.018),
    ];

    /// <summary>
    /// The bell follows the short grace note by 0.05 seconds. Each star's grace is the main note of
    /// the star before, so the three climb as one line.
    /// </summary>
    private static Sound Star(string name, string grace, string note) =>
        new Sound(name, Loudness.Event, Room.Small)
            .Play(Thud(0.18), "C4", gain: 0.6)
            .Play(Marimba(0.25), grace, gain: 0.6)
            .Play(Bell(0.9), note, at: 0.05);
}
