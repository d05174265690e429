using SkiaSharp;

namespace Velmor.Engine;

/// <summary>A range that a particle draws its own value from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>
/// How a <see cref="ParticleEmitter"/> looks. Lengths are in its object's units, angles in degrees from the x axis.
/// </summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>Particles thrown out at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Direction { get; init; } = new(0, 360);

    public Between Speed { get; init; }

    public Between Width { get; init; } = 0.3f;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The size at the end of a life, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }
}
