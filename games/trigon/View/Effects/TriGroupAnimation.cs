/*
 * Builds key lists for deleting, rotating and hinting a piece, and leaves the playing to
 * CodingAnimation. With forceLast false, a request made during a running animation is dropped.
 */
namespace Trigon;

/// <summary>The ready-made animations of a piece.</summary>
public sealed class TriGroupAnimation : CodingAnimation
{
    private const float DeleteSeconds = 0.2f;
    private const float TurnSeconds = 0.8f;

    /// <summary>At which the largest piece vanishes behind the delete button.</summary>
    private static readonly Vector2 DeletedScale = new(0.25f);

    /// <summary>
    /// Read inside the key functions, so it holds the values at the start of playing.
    /// </summary>
    private ChangableValues Now => ChangableValues.Of(Object);

    public IEnumerator<Wait> PlayDelete(Vector2 target) =>
        PlayAnimation(() => [Now, Now with { Time = DeleteSeconds, Position = target, Scale = DeletedScale }], forceLast: false);

    public IEnumerator<Wait> PlayRotate() =>
        PlayAnimation(() => [Now with { Rotation = 0 }, Now with { Time = TurnSeconds, Rotation = -60 }], forceLast: false);

    /// <summary>
    /// The end position is read before the first key is applied, so the piece flies from its
    /// parent's origin to where it stood.
    /// </summary>
    public IEnumerator<Wait> PlayHint() => PlayAnimation(
        () => [new(0, Vector2.Zero, Rotation: 180, Scale: new(3)), new(TurnSeconds, Object.Position, Rotation: 0, Vector2.One)],
        forceLast: false);
}
