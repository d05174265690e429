namespace Velmor.Tools.Sounds;

/// <summary>Note names. There are no sharps or flats: all is in C major, so that any two sounds may meet.</summary>
public static class Pitch
{
    private const string Semitones = "C-D-EF-G-A-B";

    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
        {
            throw new FormatException($"\"{note}\" is not a note of C major.");
        }

        var aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + (12 * (octave - '4'));
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
