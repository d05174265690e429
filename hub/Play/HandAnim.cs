namespace Velmor.Common;

/// <summary>A hint's hand, which shows a drag over and over. Its object's position is the fingertip.</summary>
public sealed class HandAnim(int order) : Behaviour
{
    private const float Width = 1.5f;

    /// <summary>From the fingertip to the middle of the picture, as shares of its width.</summary>
    private static readonly Vector2 TipToMiddle = new(0.19f, -0.4f);

    /// <param name="speed">In the parent's units a second, as the two points are in its space.</param>
    public void PlayAnim(Vector2 start, Vector2 target, float speed)
    {
        StopRoutines();
        StartRoutine(Sweep(start, target, speed));
    }

    protected override void OnCreate() => new SceneObject("picture", Object) { Position = TipToMiddle * Width }.Add(
        new SpriteDrawer(Runtime.Kit.PictureAt("ui://Main/hand")) { Size = new(Width), Order = order });

    protected override void OnDeactivate() => StopRoutines();

    private IEnumerator<Wait> Sweep(Vector2 start, Vector2 target, float speed)
    {
        Object.Position = start;
        while (true)
        {
            yield return Wait.Frame;
            var step = speed * Runtime.Clock.Delta;
            Object.Position = Object.Position == target ? start : Motion.Toward(Object.Position, target, step);
        }
    }
}
