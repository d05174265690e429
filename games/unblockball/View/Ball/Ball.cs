namespace Velmor.UnblockBall;

/// <summary>The ball. Its speeds and way-points are in design units, as the rules give them.</summary>
internal sealed class Ball(FrameAnimation spin) : Behaviour
{
    private const float MoveSpeedConst = 1000;
    private const float SpeedPerSpin = 200;
    private const float RotateSpeed = 50;
    private const float SunkScale = 0.4f;
    private const float SinkRate = 3;

    /// <summary>What is left of the frame after a way-point; spending it on the next leg keeps the roll even.</summary>
    private float spareSeconds;

    public FrameAnimation Spin => spin;

    public float MoveSpeed { get; set; }

    /// <summary>Rolls and spins at a multiple of the launch speed.</summary>
    public void SetPace(float pace) =>
        (MoveSpeed, spin.AnimSpeed) = (pace * MoveSpeedConst, pace * MoveSpeedConst / SpeedPerSpin);

    public IEnumerator<Wait> BallRollCourse(Vector2 wayPoint, float turnSpeed = RotateSpeed)
    {
        var target = wayPoint.InWorld();
        var heading = float.RadiansToDegrees(MathF.Atan2(Object.Position.X - target.X, target.Y - Object.Position.Y));
        var speed = MoveSpeed.InWorld();
        while (Vector2.Distance(Object.Position, target) > speed * spareSeconds)
        {
            Object.Position = Motion.Toward(Object.Position, target, speed * spareSeconds);
            yield return Wait.Frame;
            spareSeconds = Runtime.Clock.Delta;
            Object.Rotation += MathF.IEEERemainder(heading - Object.Rotation, 360) * MathF.Min(1, turnSpeed * spareSeconds);
        }

        spareSeconds -= Vector2.Distance(Object.Position, target) / speed;
        Object.Position = target;
    }

    public IEnumerator<Wait> BallToSmall()
    {
        while (Object.Scale.X > SunkScale)
        {
            Object.Scale *= 1 - MathF.Min(1, SinkRate * Runtime.Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
