using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The hand that sweeps from a block's middle the way it has to go, with a small arrow ahead of its fingertip.</summary>
internal sealed class HintAnim(HandAnim hand, SceneObject arrow) : Behaviour
{
    private const float SweepSeconds = 1;
    private const float ArrowLead = 0.4f;

    private Vector2 tarHandV;

    public void SetDir(Vector2 handOffset, float arrowRotation)
    {
        tarHandV = handOffset;
        (arrow.Position, arrow.Rotation) = (Vector2.Normalize(handOffset) * ArrowLead, arrowRotation);
    }

    public void StartHAnim() => hand.PlayAnim(Vector2.Zero, tarHandV, tarHandV.Length() / SweepSeconds);
}
