using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// A picture turned clockwise about its middle, in a square that holds it at any angle. Many things that spin are much cheaper
/// as copies of a few of these than with a rotation of their own.
/// </summary>
public sealed record TurnedPicture(Picture Upright, float Degrees) : Picture
{
    /// <summary>Of the square. A picture with empty corners makes do with less than its diagonal.</summary>
    public float Side { get; init; } = MathF.Ceiling(Upright.Size.Length());

    public override Vector2 Size => new(Side);

    public override bool PaintsOnAnyThread => Upright.PaintsOnAnyThread;

    public override float Intricacy => Upright.Intricacy;

    public override double ReadyingMs => Upright.ReadyingMs;

    /// <summary>Evenly spaced turns, once round.</summary>
    public static Picture[] AllRound(Picture upright, int count) =>
        [.. Enumerable.Range(0, count).Select(turn => new TurnedPicture(upright, 360f * turn / count))];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var inner = Upright.Size * size / Size;
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.RotateDegrees(Degrees);
        canvas.Translate(-inner.X / 2, -inner.Y / 2);
        Upright.Paint(canvas, inner);
    }
}
