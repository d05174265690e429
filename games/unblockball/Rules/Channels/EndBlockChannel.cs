namespace Velmor.UnblockBall;

/// <summary>The end hole: the ball curls round the bowl, sinks at its centre and rolls away under the far side.</summary>
internal sealed class EndBlockChannel(PortDirection opening) : BlockChannel
{
    // In tile widths, for a hole that opens upward.
    private static readonly Vector2[] Curl =
    [
        new(0, -0.2f), new(-0.13f, -0.16f), new(-0.1f, 0), new(-0.05f, 0.07f), new(0, 0.05f),
        new(0.02f, 0.03f), new(0.01f, 0), new(0.002f, -0.004f), new(0, 0), new(0, -0.4f),
    ];

    public override PortDirection ConversionPort(PortDirection portDirection) =>
        portDirection == opening ? PortDirection.ENDPORT : PortDirection.NOPORT;

    public override Vector2[] GetOffsetCenterPosition(Vector2 position, PortDirection portDirection, float sideLength)
    {
        var outward = AboutPortDirection.GetVectorByPortDirection(opening);
        var across = new Vector2(outward.Y, outward.X);
        return Array.ConvertAll(Curl, point =>
        {
            var offset = (across * point.X) + (outward * point.Y);
            return OffsetCenterPosition.GetAllOffsetPoint(position, sideLength, up: offset.Y, left: -offset.X);
        });
    }
}
