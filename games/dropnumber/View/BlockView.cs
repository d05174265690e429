/*
 * Draws one numbered block and plays its motions: growing, sliding, swapping, squashing and
 * popping. Travel, growth and the swap's turn act on the outer object, while a bounce acts on the
 * "body" child, so a block can bounce while it slides. OnCreate builds the face and the number,
 * and Show must then give the exponent before the block has a look of its own. The drawing order
 * is shared state: motions raise or lower it and put it back to RestingOrder when they end.
 */
namespace Velmor.DropNumber;

/// <summary>One block on the screen; a placeholder until it is given a number. It bounces apart from where it travels.</summary>
public sealed class BlockView : Behaviour
{
    private const int RestingOrder = 20;
    private const float SlideSpeed = 3000 / SceneObject.DesignUnits;
    private const float GrowSeconds = 0.1f;
    private const float PoseGrowSeconds = 1 / 9f;
    private const float PoseSeconds = 0.6f;
    private const float BounceSeconds = 0.2f;
    private const float PopGrowth = 0.2f;
    private const float SquashDepth = 0.14f;
    /// <summary>
    /// The turn stops just short of a full circle, and the reset to 0 at the end of SwapTo hides
    /// the remaining 2.5 degrees.
    /// </summary>
    private const float SwapDegrees = 357.5f;

    private static readonly TextStyle NumberStyle = new() { Size = 82 };
    private static readonly Vector2 NumberRoom = new(1.3f, 1.2f);

    private SpriteDrawer face = null!;
    private TextDrawer number = null!;
    private Tween? bounce;

    public int Exponent { get; private set; }

    private SceneObject Body => face.Object;

    private int Order
    {
        set => face.Order = number.Order = value;
    }

    internal void Show(int exponent)
    {
        var look = BlockFace.Of(exponent);
        (Exponent, face.Picture, number.Text) = (exponent, look, Powers.Label(exponent));
        number.Style = look.IsPale
            ? NumberStyle with { Color = Runtime.Kit.Theme.Color("ink") }
            : NumberStyle with { Outline = look.Hue.Lip };
    }

    /// <summary>
    /// Not an iterator itself: the scale drops to zero at the call, so the block is hidden even
    /// before the caller runs the returned routine.
    /// </summary>
    internal IEnumerator<Wait> Grow(float seconds = GrowSeconds)
    {
        Object.Scale = Vector2.Zero;
        return Object.ScaleTo(Vector2.One, seconds);
    }

    /// <summary>Grows, and stays a moment to be looked at.</summary>
    internal IEnumerator<Wait> Pose()
    {
        yield return Wait.For(Grow(PoseGrowSeconds));
        Pop(vigour: 1);
        yield return Wait.Seconds(PoseSeconds);
    }

    internal IEnumerator<Wait> SlideTo(Vector2 target) => Object.MoveAtSpeed(target, SlideSpeed);

    internal void DropTo(Vector2 target) => SlideThen(target, Squash);

    /// <summary>Slides beneath the block that swallows it, and is gone.</summary>
    internal void DestroyAnim(Vector2 target)
    {
        // A bounce that ran on would put the order back to RestingOrder at its end and lift this
        // block level with the one that swallows it.
        bounce?.Stop();
        Order = RestingOrder - 1;
        SlideThen(target, Object.Destroy);
    }

    /// <summary>
    /// Move and turn are two routines of equal length. The block travels at order 21, above the
    /// resting ones at 20, and the end of the turn restores both rotation and order.
    /// </summary>
    internal void SwapTo(Vector2 target, float seconds)
    {
        Order = RestingOrder + 1;
        StartRoutine(Object.MoveTo(target, seconds));
        Animate(seconds, t => Object.Rotation = t * SwapDegrees).Then(() => (Object.Rotation, Order) = (0, RestingOrder));
    }

    /// <summary>Swells in front of its own burst, so that the new number can be read.</summary>
    internal void Pop(float vigour)
    {
        Order = BoardEffects.Order + 1;
        Bounce(new Vector2(PopGrowth * vigour), sink: 0);
    }

    /// <summary>Gives way on landing, with its foot staying on the ground.</summary>
    internal void Squash() =>
        Bounce(new Vector2(SquashDepth / 2, -SquashDepth), SquashDepth * BoardGeometry.BlockHeight / SceneObject.DesignUnits);

    /// <summary>
    /// The number hangs on the body, so a bounce stretches it together with the face. It sits half
    /// a lip above the centre, in the middle of the visible plate.
    /// </summary>
    protected override void OnCreate()
    {
        face = new SceneObject("body", Object).Add(new SpriteDrawer(ResourceHelper.GetSprite("block_99")));
        var aboveTheLip = new Vector2(0, BlockFace.Lip / 2 / SceneObject.DesignUnits);
        number = new SceneObject("number", Body) { Position = aboveTheLip }.Add(new TextDrawer(NumberStyle, NumberRoom));
        Order = RestingOrder;
    }

    private void SlideThen(Vector2 target, Action arrived)
    {
        StartRoutine(Slide());

        IEnumerator<Wait> Slide()
        {
            yield return Wait.For(SlideTo(target));
            arrived();
        }
    }

    /// <summary>
    /// A new bounce replaces the running one, as both would write the body's scale and position.
    /// The sink is the drop of the centre that keeps the foot still: BlockHeight is half a cell's
    /// height, so a squash of 0.14 lifts the foot by 0.14 * BlockHeight, and the sink takes that
    /// back.
    /// </summary>
    private void Bounce(Vector2 stretch, float sink)
    {
        bounce?.Stop();
        bounce = Animate(BounceSeconds, Swell, Ease.Out).Then(() => Order = RestingOrder);

        void Swell(float t)
        {
            // A parabola from 0 at t = 0 through 1 at t = 0.5 back to 0 at t = 1, so the body ends
            // at its resting size and place. Halfway through a squash the scale is (1.07, 0.86).
            var swell = 4 * t * (1 - t);
            (Body.Scale, Body.Position) = (Vector2.One + (stretch * swell), new Vector2(0, -sink * swell));
        }
    }
}
