namespace Velmor.Tools.Sounds;

/// <summary>The parts that voices are made of. A signal is a lazy run of samples.</summary>
public static class Signal
{
    /// <summary>By the end of its time a fading signal has fallen by 60 dB.</summary>
    private const double FadeDepth = 6.9;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Wav.SampleRate);

    /// <summary>A sine whose frequency follows the time in seconds.</summary>
    public static IEnumerable<double> Sine(double seconds, Func<double, double> hertz)
    {
        var phase = 0.0;
        foreach (var time in Times(seconds))
        {
            yield return Math.Sin(phase);
            phase += Math.Tau * hertz(time) / Wav.SampleRate;
        }
    }

    /// <summary>White noise through a steep band-pass whose centre follows the time.</summary>
    public static IEnumerable<double> Noise(double seconds, Func<double, double> centre)
    {
        // Seeded by the pitch: the same on every run, yet different for notes that overlap.
        var random = new Random((int)centre(0));
        var (first, second, third) = (new BandPass(), new BandPass(), new BandPass());
        foreach (var time in Times(seconds))
        {
            var hertz = centre(time);
            var white = (2 * random.NextDouble()) - 1;

            // A low band is a narrow one, and lets less through.
            yield return third.Pass(second.Pass(first.Pass(white, hertz), hertz), hertz) * Math.Sqrt(Wav.SampleRate / hertz);
        }
    }

    /// <summary>A frequency that moves from one to another at an even musical pace, and stays there.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    public static IEnumerable<double> Shape(this IEnumerable<double> signal, Func<double, double> gain) =>
        signal.Select((sample, index) => sample * gain((double)index / Wav.SampleRate));

    /// <summary>The envelope of something struck: a quick rise, then a natural fade.</summary>
    public static Func<double, double> Struck(double attack, double seconds) =>
        time => Ease(time / attack) * Math.Exp(-FadeDepth * time / seconds) * Ease(10 * (1 - (time / seconds)));

    /// <summary>The envelope of something blown or bowed: it rises, holds and dies away.</summary>
    public static Func<double, double> Swell(double rise, double fall, double seconds) =>
        time => Ease(time / rise) * Ease((seconds - time) / fall);

    public static IEnumerable<double> Mix(IEnumerable<IEnumerable<double>> signals)
    {
        var parts = signals.Select(signal => signal.ToArray()).ToArray();
        for (int index = 0, length = parts.Max(part => part.Length); index < length; index++)
        {
            yield return parts.Sum(part => index < part.Length ? part[index] : 0);
        }
    }

    private static double Ease(double share) => Math.Sin(Math.Clamp(share, 0, 1) * Math.PI / 2);

    private static IEnumerable<double> Times(double seconds) =>
        Enumerable.Range(0, Samples(seconds)).Select(index => (double)index / Wav.SampleRate);

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private sealed class BandPass
    {
        private double low;
        private double band;

        public double Pass(double sample, double hertz)
        {
            var step = 2 * Math.Sin(Math.PI * hertz / Wav.SampleRate);
            low += step * band;
            band += step * (sample - low - band);
            return band;
        }
    }
}
