namespace Velmor.TileConnect;

/// <summary>One tile on the screen. It makes one journey at a time, so a new slide or shuffle takes over from the last.</summary>
internal sealed class TileView(int kind, Action onTouch) : Behaviour
{
    private const float SlideSeconds = 0.2f;
    private const float HintScale = 0.8f;
    private const float HintScaleSeconds = 0.13f;
    private const float HintAngle = 15;
    private const float HintTurnSpeed = 150;

    private Routine? journey;
    private Routine? wiggle;

    public void MoveAnim(Vector2 target, float delay) => After(delay, () => Travel(Object.MoveTo(target, SlideSeconds)));

    public void WashOneAnim(Vector2 detour, Vector2 target)
    {
        // A slide that hasn't set off yet would fetch the tile back to a cell that is no longer its own.
        StopRoutines();
        Travel(Flight());

        IEnumerator<Wait> Flight()
        {
            yield return Wait.For(Object.MoveTo(detour, 0.2f));
            yield return Wait.For(Object.MoveTo(target, 0.4f));
        }
    }

    public void HintAnim() => wiggle = StartRoutine(Wiggle());

    public void ResetHintBlock()
    {
        wiggle?.Stop();
        (Object.Scale, Object.Rotation) = (Vector2.One, 0);
    }

    /// <summary>Takes no more touches, and shrinks away at the end of its joining line.</summary>
    public void Vanish(float seconds)
    {
        StopRoutines();
        Object.Get<Collider>().Enabled = false;
        Animate(seconds, t => Object.Scale = new Vector2(1 - t), Ease.In).Then(Object.Destroy);
    }

    protected override void OnCreate()
    {
        Object.Child("value").Get<SpriteDrawer>().Picture = ResourceHelper.GetSprite(kind.ToText());
        Object.Get<Collider>().OnPress = _ => onTouch();
    }

    private void Travel(IEnumerator<Wait> way)
    {
        journey?.Stop();
        journey = StartRoutine(way);
    }

    private IEnumerator<Wait> Wiggle()
    {
        float[] swings = [HintAngle, -HintAngle, HintAngle, -HintAngle, 0];
        while (true)
        {
            yield return Wait.For(Object.ScaleTo(new Vector2(HintScale), HintScaleSeconds));
            foreach (var angle in swings)
            {
                yield return Wait.For(Object.TurnTo(angle, HintTurnSpeed));
            }

            yield return Wait.For(Object.ScaleTo(Vector2.One, HintScaleSeconds));
            yield return Wait.Frame;
        }
    }
}
