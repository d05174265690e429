namespace Velmor.Tools.Sounds;

/// <summary>A little reverberation: damped echoes side by side, smeared by all-pass filters.</summary>
/// <param name="Seconds">How long the room rings.</param>
/// <param name="Wet">How much of it is heard.</param>
public sealed record Room(double Seconds, double Wet)
{
    private const double Damping = 0.45;
    private const double Smear = 0.6;

    // In samples, and prime, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [1009, 1153, 1301, 1459, 1613, 1783];
    private static readonly int[] SmearDelays = [113, 337, 521];

    public static Room Dry { get; } = new(0, 0);

    public static Room Small { get; } = new(0.35, 0.15);

    public static Room Hall { get; } = new(1.3, 0.22);

    public double[] Apply(double[] dry)
    {
        if (Wet == 0)
        {
            return dry;
        }

        var echoes = Signal.Mix(EchoDelays.Select(delay => Echo(dry, delay))).ToArray();
        var tail = SmearDelays.Aggregate(echoes, AllPass);
        return [.. dry.Zip(tail, (direct, late) => direct + (late * Wet / Math.Sqrt(EchoDelays.Length)))];
    }

    private static double[] AllPass(double[] input, int delay)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = (-Smear * input[i]) + (i < delay ? 0 : input[i - delay] + (Smear * output[i - delay]));
        }

        return output;
    }

    private double[] Echo(double[] input, int delay)
    {
        var feedback = Math.Pow(0.001, (double)delay / Signal.Samples(Seconds));
        var output = new double[input.Length];
        for (var i = delay; i < input.Length; i++)
        {
            var returning = input[i - delay] + (feedback * output[i - delay]);
            output[i] = double.Lerp(returning, output[i - 1], Damping);
        }

        return output;
    }
}
