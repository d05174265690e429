namespace Velmor.UnblockBall;

/// <summary>Joins sides in pairs: one pair for a straight or a bend, two for a crossing or a double bend.</summary>
internal sealed class ThroughBlockChannel(params (PortDirection One, PortDirection Other)[] pairs) : BlockChannel
{
    public override PortDirection ConversionPort(PortDirection portDirection)
    {
        foreach (var (one, other) in pairs)
        {
            if (portDirection == one || portDirection == other)
            {
                return portDirection == one ? other : one;
            }
        }

        return PortDirection.NOPORT;
    }

    public override Vector2[] GetOffsetCenterPosition(Vector2 position, PortDirection portDirection, float sideLength)
    {
        var exit = ConversionPort(portDirection);
        return exit == PortDirection.NOPORT ? [] :
        [
            OffsetCenterPosition.Edge(position, sideLength, portDirection),
            OffsetCenterPosition.Corner(position, sideLength, portDirection, exit),
            OffsetCenterPosition.Edge(position, sideLength, exit),
        ];
    }
}
