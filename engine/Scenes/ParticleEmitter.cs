/*
 * Simulates particles in an array of fixed size, whose first Count entries are the live ones.
 * Activation empties it and owes the burst; each frame then adds to that debt, emits the whole
 * particles owed, and moves or removes the live ones. Drawing only reads them. Positions are in
 * the object's space, so particles already in flight move with it.
 */
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Plays from its start whenever its object becomes active.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawer
{
    /// <summary>
    /// The last 30% of a life fades out: at progress 0.85, alpha is 0.15 / 0.3 = 0.5.
    /// </summary>
    private const float FadingShare = 0.3f;

    /// <summary>
    /// The burst, plus a lifetime's worth at the full rate with a fifth to spare: burst 10, rate 20
    /// and lifetime 1 give 10 + 24 + 1 = 35.
    /// </summary>
    private readonly Particle[] particles = new Particle[style.Burst + (int)(style.Rate * style.Lifetime.Max * 1.2f) + 1];
    private float age;
    /// <summary>
    /// Carries fractions between frames: at 0.4 a frame, the third frame reaches 1.2, emits one and
    /// keeps 0.2.
    /// </summary>
    private float owed;

    public int Count { get; private set; }

    protected internal override void OnActivate()
    {
        Count = 0;
        age = 0;
        owed = style.Burst;
    }

    protected internal override void OnFrame()
    {
        var delta = Runtime.Clock.Delta;
        age += delta;
        if (age <= style.Duration)
        {
            owed += style.Rate * delta;
        }

        for (; owed >= 1; owed--)
        {
            Emit(Runtime.Random);
        }

        // The exponential makes drag independent of the frame rate: two half steps multiply to the
        // same factor as one whole step.
        var slowing = MathF.Exp(-style.Drag * delta);
        // Runs backwards so that the last live particle, copied over a dead one, has already had
        // its step this frame.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity * slowing) - new Vector2(0, style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Progress += delta / particle.Lifetime;
            if (particle.Progress >= 1)
            {
                particle = particles[--Count];
            }
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var natural = style.Picture.Size;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var width = particle.Width * float.Lerp(1, style.EndScale, particle.Progress) * SceneObject.DesignUnits;
            var place = Matrix3x2.CreateScale(width / natural.X) * Matrix3x2.CreateRotation(particle.Angle) *
                Matrix3x2.CreateTranslation(ToDrawSpace(particle.Position));
            var alpha = MathF.Min(1, (1 - particle.Progress) / FadingShare);
            list.Add(style.Picture, -natural / 2, natural, state.Within(place).Faded(alpha), particle.Color, isFleeting: true);
        }
    }

    private void Emit(Random random)
    {
        // When full, the particle is dropped, yet the caller still counts it as paid, so no
        // backlog builds up.
        if (Count == particles.Length)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Pick(random)));
        var spin = float.DegreesToRadians(style.Spin.Pick(random));
        particles[Count++] = new Particle
        {
            Position = style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            Velocity = new Vector2(cos, sin) * style.Speed.Pick(random),
            Angle = spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = spin,
            Width = style.Width.Pick(random),
            Lifetime = style.Lifetime.Pick(random),
            Color = style.Colors[random.Next(style.Colors.Count)],
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Width;
        public float Lifetime;
        public float Progress;
        public SKColor Color;
    }
}
