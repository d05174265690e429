namespace Velmor.UnblockBall;

/// <summary>Named points of a tile, given its centre and its width.</summary>
public static class OffsetCenterPosition
{
    private const float EdgeRatio = 0.5f;
    private const float CornerRatio = 0.16f;
    private const float InnerEdgeRatio = 0.15f;
    private const float InnerCornerRatio = 0.11f;

    /// <summary>The middle of a side, where a channel meets its neighbour's.</summary>
    public static Vector2 Edge(Vector2 centre, float width, PortDirection side) => Toward(centre, EdgeRatio * width, side);

    /// <summary>The middle of the bend between two sides; for opposite sides that is the centre.</summary>
    public static Vector2 Corner(Vector2 centre, float width, PortDirection one, PortDirection other) =>
        Toward(centre, CornerRatio * width, one, other);

    public static Vector2 InnerEdge(Vector2 centre, float width, PortDirection side) =>
        Toward(centre, InnerEdgeRatio * width, side);

    public static Vector2 InnerCorner(Vector2 centre, float width, PortDirection one, PortDirection other) =>
        Toward(centre, InnerCornerRatio * width, one, other);

    public static Vector2 GetAllOffsetPoint(Vector2 centre, float width, float up, float left) =>
        centre + (new Vector2(-left, up) * width);

    private static Vector2 Toward(Vector2 centre, float distance, PortDirection one, PortDirection other = PortDirection.NOPORT)
    {
        var direction = AboutPortDirection.GetVectorByPortDirection(one) + AboutPortDirection.GetVectorByPortDirection(other);
        return centre + (direction * distance);
    }
}
