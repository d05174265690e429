namespace Velmor.UnblockBall;

/// <summary>A conveyor: it speeds up a ball that goes its way, and throws back any other.</summary>
internal sealed class CVBlockImpact(TileKind kind) : BlockImpact
{
    private const float SpeedUp = 2;
    private const float SpinThatGrips = 3;
    private const float BackSpeed = 120;
    private const float BackTurnSpeed = 20;
    private const float WarningSeconds = 3;
    private const float WarningPopSeconds = 0.25f;

    public override void ImpactEffect(Ball ball, PortDirection exit)
    {
        if (!kind.ThrowsBack(exit))
        {
            ball.SetPace(SpeedUp);
        }
    }

    /// <summary>The ball spins on the spot and is carried back. Ends when the warning has gone.</summary>
    public IEnumerator<Wait> ThrowBack(Ball ball, IEnumerable<Vector2> wayBack)
    {
        while (ball.Spin.AnimSpeed > SpinThatGrips)
        {
            ball.Spin.AnimSpeed *= 1 - Runtime.Clock.Delta;
            yield return Wait.Frame;
        }

        var warning = Object.Make("Warning");
        warning.Scale = Vector2.Zero;
        StartRoutine(warning.ScaleTo(Vector2.One, WarningPopSeconds, Ease.OutBack));
        ball.StartRoutine(BallMove(ball, wayBack));
        yield return Wait.Seconds(WarningSeconds);
        warning.Destroy();
    }

    protected override void OnCreate() => RotationHelper.RotateWithCV(kind.Type, Object.Make("Conveyor"));

    private static IEnumerator<Wait> BallMove(Ball ball, IEnumerable<Vector2> wayBack)
    {
        ball.Object.Rotation += 180;
        ball.MoveSpeed = BackSpeed;
        foreach (var point in wayBack)
        {
            yield return Wait.For(ball.BallRollCourse(point, BackTurnSpeed));
        }

        ball.Spin.AnimSpeed = 0;
    }
}
