using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

/// <summary>Sounds that mean the same in several games, and so sound the same.</summary>
public static class Stock
{
    private static readonly string[] Ladder = ["G4", "A4", "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7"];

    public static Sound Pick(string name) => new Sound(name, Loudness.Touch).Play(Bubble(0.13), "G5");

    public static Sound Place(string name) =>
        new Sound(name, Loudness.Touch).Play(Wood(0.13), "G4").Play(Thud(0.16), "G3", gain: 0.7);

    public static Sound Refuse(string name) => new Sound(name, Loudness.Touch).Play(Pluck(0.22), "E4 C4", 0.09);

    public static Sound Match(string name) =>
        new Sound(name, Loudness.Event, Room.Small).Play(Marimba(0.35), "E5 G5", 0.05).Play(Bell(0.55), "C6", at: 0.1);

    /// <summary>A run that starts higher and climbs further with each rank from 1 to 6.</summary>
    public static Sound Combo(string name, int rank)
    {
        const double Step = 0.05;
        var run = Ladder[rank..(rank + 3 + (rank / 2))];
        return new Sound(name, Loudness.Event, Room.Small)
            .Play(Marimba(0.3), string.Join(' ', run[..^1]), Step)
            .Play(Bell(0.6 + (0.06 * rank)), run[^1], at: (run.Length - 1) * Step)
            .Play(Thud(0.2), "C4", gain: 0.5);
    }

    /// <summary>A layer of tiles flying in or out.</summary>
    public static Sound Deal(string name) =>
        new Sound(name, Loudness.Background)
            .Play(Whoosh(0.22, 1), "C5")
            .Play(Wood(0.05), "E5 G5 A5", 0.045, at: 0.07, gain: 0.6);

    public static Sound Win(string name) =>
        new Sound(name, Loudness.Event, Room.Hall)
            .Play(Marimba(0.5), "C5 E5 G5 C6 . G5", 0.085)
            .Play(Bell(1.4), "E5 G5 C6 E6", 0.012, at: 0.51, gain: 0.5)
            .Play(Pluck(1.4), "C4", at: 0.51, gain: 0.6);

    public static Sound Record(string name) =>
        new Sound(name, Loudness.Event, Room.Hall)
            .Play(Pluck(0.4), "G4 C5 E5 G5 . E5", 0.1)
            .Play(Bell(1.5), "C5 E5 G5 C6", 0.012, at: 0.6, gain: 0.55)
            .Play(Pad(1.0), "C4 G4", at: 0.5, gain: 0.2)
            .Play(Bell(0.6), "E6 G6 C7", 0.08, at: 0.85, gain: 0.25);

    /// <summary>A shrug rather than a scolding.</summary>
    public static Sound GameOver(string name) =>
        new Sound(name, Loudness.Event, Room.Hall)
            .Play(Marimba(0.7), "E5 D5 C5", 0.17)
            .Play(Pluck(1.3), "A3 E4 A4", 0.015, at: 0.51, gain: 0.55);

    /// <summary>Felt on wood, for as long as a block is dragged. The strokes overlap into an even rub.</summary>
    public static Sound Slide(string name) =>
        new Sound(name, Loudness.Rustle, loopSeconds: 1.2)
            .Play(Whoosh(0.8, 0.2), "G4 A4 F4 A4 G4 B4", 0.2)
            .Play(Whoosh(0.9, -0.2), "D4 C4 E4", 0.4, gain: 0.6);
}
