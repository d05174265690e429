namespace Velmor.Tools.Sounds;

/// <summary>The levels that all sounds keep to, in decibels of full scale over a sound's loudest moment.</summary>
public static class Loudness
{
    /// <summary>Something happened: a match, a star, a win.</summary>
    public const double Event = -17;

    /// <summary>The answer to a touch, heard hundreds of times a game.</summary>
    public const double Touch = -21;

    /// <summary>The music, and what comes in showers.</summary>
    public const double Background = -25;

    /// <summary>Noise that lasts as long as a movement does.</summary>
    public const double Rustle = -30;

    private const double WindowSeconds = 0.05;

    public static double Of(double[] samples)
    {
        var window = Signal.Samples(WindowSeconds);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }

    public static double[] Set(double[] samples, double decibels)
    {
        var gain = Math.Pow(10, (decibels - Of(samples)) / 20);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
