namespace Trigon;

/// <summary>A drawn piece. Its object's position is the middle of its box.</summary>
public sealed class TriGroupComp(TrianglesGroup groupData) : Behaviour
{
    private const float LiftSeconds = 0.08f;
    private const float ReturnSeconds = 0.14f;
    private const float AppearSeconds = 0.22f;
    private const float TurnSeconds = 0.14f;
    private const float TurnDegrees = 60;

    private List<TriangleComp> triangles = [];

    public TrianglesGroup GroupData => groupData;

    public Vector2 Size { get; } = new(groupData.width, groupData.height);

    /// <summary>From the finger that carries it to the lower left corner of its box.</summary>
    public Vector2 Grip { get; } = BattleLayout.Grip(groupData);

    /// <summary>In the parent's space, when the piece is lifted.</summary>
    public Vector2 FirstTrianglePosition => Object.Position + triangles[0].Object.Position;

    /// <summary>A little under the tray's scale, so that the widest pieces keep apart.</summary>
    private static Vector2 RestScale => new(BattleLayout.TrayScale * 0.92f);

    public void SetGray(bool isGray) => triangles.ForEach(triangle => triangle.SetGray(isGray ? 1 : 0));

    public void Appear()
    {
        Object.Scale = Vector2.Zero;
        StartRoutine(Object.ScaleTo(RestScale, AppearSeconds, Ease.OutBack));
    }

    /// <summary>Swings in from the rotation before this one.</summary>
    public void TurnIn()
    {
        StopRoutines();
        (Object.Scale, Object.Rotation) = (RestScale, TurnDegrees);
        StartRoutine(Object.TurnTo(0, TurnDegrees / TurnSeconds));
    }

    public void Lift()
    {
        Begin(DrawOrder.Lifted);
        StartRoutine(Object.ScaleTo(Vector2.One, LiftSeconds, Ease.Out));
    }

    public void ReturnTo(Vector2 home)
    {
        Begin(DrawOrder.Tray);
        StartRoutine(Object.ScaleTo(RestScale, ReturnSeconds, Ease.Out));
        StartRoutine(Object.MoveTo(home, ReturnSeconds, Ease.Out));
    }

    protected override void OnCreate()
    {
        var offset = groupData.zeropoint.ToVector() - (Size / 2);
        triangles = groupData.flatten.ConvertAll(
            data => TriangleComp.Create(data, Object, data.center() + offset, DrawOrder.Tray));
    }

    private void Begin(int order)
    {
        StopRoutines();
        Object.Rotation = 0;
        triangles.ForEach(triangle => triangle.SetSortingType(order));
    }
}
