/*
 * Shares its slide and settle recipes with UnblockRed and layers the ball's own sounds itself.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

public sealed class UnblockBallSounds : ISoundRecipes
{
    public string Folder => "Game/UnblockBall";

    /// <summary>
    /// The roll's strokes fill its loop exactly: six of 0.16 and eight of 0.12 seconds both make
    /// 0.96. Change the steps, counts and loop length together. The hole's wooden taps come at
    /// 0.05, 0.17 and 0.25 seconds, ever closer.
    /// </summary>
    public IEnumerable<Sound> Sounds =>
    [
        Stock.Slide("7_slide"),
        Stock.Place("8_settle"),
        new Sound("9_launch", Loudness.Event)
            .Play(Thud(0.15), "C4")
            .Play(Bubble(0.4), "G5", at: 0.02, gain: 0.8)
            .Play(Whoosh(0.3, 1.5), "G4", gain: 0.3),
        new Sound("10_roll", Loudness.Rustle, loopSeconds: 0.96)
            .Play(Whoosh(0.64, 0.15), "A3 C4 B3 D4 A3 C4", 0.16)
            .Play(Wood(0.08), "E4 D4 E4 C4 E4 D4 G4 D4", 0.12, at: 0.06, gain: 0.7),
        new Sound("11_star", Loudness.Event, Room.Small).Play(Bell(0.2), "C6", gain: 0.7).Play(Bell(0.6), "G6", at: 0.06),
        new Sound("12_hole", Loudness.Event, Room.Small)
            .Play(Thud(0.25), "C4")
            .Play(Wood(0.08), "G4 . . G4 . G4", 0.04, at: 0.05, gain: 0.35)
            .Play(Marimba(0.6), "C5 E5 G5 C6", 0.06, at: 0.3, gain: 0.6),
    ];
}
