using static Velmor.Tools.Sounds.Signal;

namespace Velmor.Tools.Sounds;

/// <summary>Gives the samples of one note.</summary>
public delegate IEnumerable<double> Voice(double hertz);

/// <summary>The instruments. Each is asked for by the number of seconds that a note of it lasts.</summary>
public static class Voices
{
    /// <summary>Overtones are turned down from about here on: the ear tires of them first.</summary>
    private const double SoftAboveHertz = 3200;

    public static Voice Marimba(double seconds) => Strike(seconds, 0.003, new(1, 1, 1), new(4, 0.3, 0.3), new(9.2, 0.06, 0.1));

    public static Voice Bell(double seconds) =>
        Strike(seconds, 0.003, new(1, 1, 1), new(2, 0.3, 0.7), new(3.01, 0.14, 0.45), new(4.17, 0.06, 0.2));

    public static Voice Pluck(double seconds) =>
        Strike(seconds, 0.007, new(1, 1, 1), new(2, 0.45, 0.6), new(3, 0.2, 0.4), new(4, 0.08, 0.25), new(5, 0.04, 0.15));

    /// <summary>A knock on a block or a tile: its overtones are out of tune, so it is more a tap than a note.</summary>
    public static Voice Wood(double seconds) =>
        Strike(seconds, 0.0015, new(1, 1, 1), new(1.58, 0.4, 0.6), new(2.57, 0.35, 0.45), new(4.1, 0.15, 0.25));

    /// <summary>Swoops up to its note.</summary>
    public static Voice Bubble(double seconds) =>
        hertz => Sine(seconds, Glide(hertz * 0.6, hertz, seconds / 5)).Shape(Struck(0.005, seconds));

    /// <summary>Drops to its note.</summary>
    public static Voice Thud(double seconds) =>
        hertz => Sine(seconds, Glide(hertz * 2, hertz, seconds / 6)).Shape(Struck(0.003, seconds));

    /// <summary>A held, warm tone. Its faint, slightly mistuned twins make it shimmer.</summary>
    public static Voice Pad(double seconds) => hertz =>
        Mix(new (double Ratio, double Gain)[] { (1, 1), (1.003, 0.3), (1.997, 0.22), (3.002, 0.06) }
            .Select(partial => Sine(seconds, _ => hertz * partial.Ratio).Shape(_ => partial.Gain)))
        .Shape(Swell(seconds / 4, seconds / 3, seconds));

    /// <summary>A rush of air that starts around its note and moves by some octaves.</summary>
    public static Voice Whoosh(double seconds, double octaves) => hertz =>
        Noise(seconds, Glide(hertz, hertz * Math.Pow(2, octaves), seconds)).Shape(Swell(seconds * 0.4, seconds * 0.6, seconds));

    /// <summary>A burst of noise that darkens as it fades.</summary>
    public static Voice Crunch(double seconds) =>
        hertz => Noise(seconds, Glide(hertz, hertz / 3, seconds)).Shape(Struck(0.002, seconds));

    private static Voice Strike(double seconds, double attack, params Overtone[] overtones) => hertz =>
        Mix(overtones.Select(overtone =>
        {
            var pitch = hertz * overtone.Ratio;
            var gain = overtone.Gain / (1 + Math.Pow(pitch / SoftAboveHertz, 4));
            var life = seconds * overtone.Life;
            return Sine(life, _ => pitch).Shape(Struck(attack, life)).Shape(_ => gain);
        }));

    /// <summary>A sine within a note: its frequency, strength and length as shares of the note's own.</summary>
    private readonly record struct Overtone(double Ratio, double Gain, double Life);
}
