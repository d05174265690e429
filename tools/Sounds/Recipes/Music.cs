/*
 * Composes the background music as one loop from chords and melody lines. Compose strings the
 * sections together and gives each bar a melody, a ripple of chord tones, a pad and two bass
 * notes. A bar's start is its index times the length of a bar, so every bar must fit into eight
 * eighths.
 */
using static Velmor.Tools.Sounds.Voices;

namespace Velmor.Tools.Sounds;

/// <summary>A calm tune of twenty-four bars: a theme, a higher middle, and the theme again, leading back to its start.</summary>
public static class Music
{
    private const double BeatsAMinute = 88;
    /// <summary>
    /// A beat lasts 60 / 88 seconds and an eighth half of that, about 0.34; a bar takes about 2.73
    /// seconds.
    /// </summary>
    private const double Eighth = 30 / BeatsAMinute;
    private const double BarSeconds = 8 * Eighth;

    /// <summary>
    /// Static fields are initialised in textual order, so the chords must stand above the bars that
    /// use them, or those would hold null.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", ["G3", "C4", "E4", "G4"]);
    private static readonly Chord Dm7 = new("D3", "A2", ["A3", "C4", "F4", "A4"]);
    private static readonly Chord Em7 = new("E2", "B2", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord F = new("F2", "C3", ["A3", "C4", "F4", "A4"]);
    private static readonly Chord Fmaj7 = new("F2", "C3", ["A3", "C4", "E4", "A4"]);
    private static readonly Chord G = new("G2", "D3", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord Gsus = new("G2", "D3", ["G3", "C4", "D4", "G4"]);
    private static readonly Chord Am7 = new("A2", "E3", ["G3", "C4", "E4", "A4"]);

    private static readonly Bar[] Opening =
    [
        new(C, "E5 . . G5 . . D5 C5"),
        new(Am7, "E5 . . . . . C5 D5"),
        new(Fmaj7, "E5 . . A5 . . G5 E5"),
        new(G, "D5"),
    ];

    private static readonly Bar[] Question =
    [
        new(Em7, "B4 . . D5 . . E5 G5"),
        new(Am7, "E5 . . . C5"),
        new(Dm7, "A4 . C5 . F5 . E5 C5"),
        new(G, "D5"),
    ];

    private static readonly Bar[] Middle =
    [
        new(F, ". . A5 . G5 . A5 C6"),
        new(G, "B5 . . G5 . . D5"),
        new(Em7, ". . G5 . E5 . G5 B5"),
        new(Am7, "A5 . . E5 . . C5"),
        new(Dm7, ". . F5 . E5 . D5 F5"),
        new(Em7, "G5 . . E5 . . B4"),
        new(Fmaj7, "A4 . C5 . E5 . A5"),
        new(G, "G5"),
    ];

    /// <summary>
    /// The last three notes, G4 C5 D5, lead up to the E5 on which the loop begins again.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new(Dm7, "F5 . . A5 . . F5 E5"),
        new(G, "D5 . . . B4 . D5"),
        new(C, "C5"),
        new(Gsus, ". . . . . G4 C5 D5"),
    ];

    public static Sound Compose(string name)
    {
        Bar[] bars = [.. Opening, .. Question, .. Middle, .. Opening, .. Answer];
        // The loop's length must match the bars laid out below: 24 bars make about 65.5 seconds.
        var music = new Sound(name, Loudness.Background, new Room(2.2, 0.3), bars.Length * BarSeconds);
        foreach (var (index, bar) in bars.Index())
        {
            var at = index * BarSeconds;
            var (root, fifth, tones) = bar.Chord;
            // Records compare by value, so a bar elsewhere with the same chord and melody as one
            // in Middle would be voiced as middle too.
            var inMiddle = Middle.Contains(bar);
            // The first eighth is left to the root. For C outside the middle this gives ". G3 E4 .
            // G4 C4 E4".
            var ripple = inMiddle
                ? $". {tones[0]} {tones[1]} {tones[2]} {tones[3]} {tones[2]} {tones[1]} {tones[2]}"
                : $". {tones[0]} {tones[2]} . {tones[3]} {tones[1]} {tones[2]}";

            music.Play(inMiddle ? Marimba(2.4) : Bell(2.6), bar.Melody, Eighth, at, gain: 0.8)
                .Play(Pluck(1.3), ripple, Eighth, at, gain: 0.26)
                .Play(Pad(BarSeconds * 1.25), string.Join(' ', tones[..3]), at: at, gain: 0.085)
                .Play(Pluck(3.6), root, at: at, gain: 0.6)
                .Play(Pluck(1.9), fifth, at: at + (5 * Eighth), gain: 0.36);
        }

        return music;
    }

    /// <summary>
    /// Tones needs at least four entries, since the ripple reads the indexes 0 to 3.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string[] Tones);

    /// <summary>A chord and its melody in eighths.</summary>
    private sealed record Bar(Chord Chord, string Melody);
}
