/*
 * Lets a triangle drop a short, random way with a random turn, swelling to 1.1, and leaves it at
 * the last key.
 */
namespace Trigon;

/// <summary>The ready-made animation of a single triangle.</summary>
public sealed class TriangleAnimation : CodingAnimation
{
    private const float DropSeconds = 0.3f;
    private const float DropScale = 1.1f;

    private static readonly Between Turn = new(-180, 180);
    private static readonly Between Sideways = new(-0.3f, 0.3f);
    private static readonly Between Down = new(-1, 0);

    public void PlayRandomDrop()
    {
        var random = Runtime.Random;
        // Picked per call, so triangles dropped together scatter differently.
        var (turn, way) = (Turn.Pick(random), new Vector2(Sideways.Pick(random), Down.Pick(random)));
        DoPlayAnimation(
            () => [ChangableValues.Of(Object), new(DropSeconds, Object.Position + way, turn, new(DropScale))], forceLast: false);
    }
}
