/*
 * Bends linear progress t; each curve takes 0 to 0 and 1 to 1.
 */
namespace Velmor.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Lets OutBack peak near 1.1, at t of about 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Of(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        _ => t,
    };
}
