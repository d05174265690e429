using Ket.Dezeva;

namespace Ket;

/// <summary>The tutorial's hand. Its points are on the stage.</summary>
/// <param name="isPlayerDragging">It keeps out of sight meanwhile.</param>
internal sealed class GuideHand(Component hand, Func<bool> isPlayerDragging)
{
    private const float MoveSeconds = 1.2f;

    private Component Carried => hand.Child<Component>("carried");

    /// <summary>Carries a faint copy of the piece, again and again, just as the finger would.</summary>
    public void Move(Vector2 from, Vector2 to, ShapeFrame piece, float delay)
    {
        Stop();
        Carried.Add(piece).Center = piece.GripToCenter - ShapeDrag.Lift;
        hand.StartRoutine(Carry(hand.Parent!.FromStage(from), hand.Parent.FromStage(to), delay));
    }

    public void Tap(Vector2 point)
    {
        Stop();
        (hand.Position, hand.Visible) = (hand.Parent!.FromStage(point), true);
        hand.Transition("ani").Play(times: Transition.Forever);
    }

    public void Stop()
    {
        hand.StopRoutines();
        hand.Visible = false;
        Carried.DisposeChildren();
    }

    private IEnumerator<Wait> Carry(Vector2 from, Vector2 to, float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return Wait.For(Motion.Over(MoveSeconds, Show, Ease.Out));
            yield return Wait.Frame;
        }

        void Show(float share) => (hand.Position, hand.Visible) = (Vector2.Lerp(from, to, share), !isPlayerDragging());
    }
}
