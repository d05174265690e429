using static Velmor.UnblockBall.PortDirection;

namespace Velmor.UnblockBall;

/// <summary>Keeps a star over its tile's channel, which on a bend misses the centre.</summary>
public static class StarPosition
{
    public static Vector2 GetPositionByType(int type, Vector2 position, float sideLength) => type switch
    {
        3 or 18 => OffsetCenterPosition.Corner(position, sideLength, UP, RIGHT),
        4 or 19 => OffsetCenterPosition.Corner(position, sideLength, UP, LEFT),
        5 or 20 => OffsetCenterPosition.Corner(position, sideLength, DOWN, RIGHT),
        6 or 21 => OffsetCenterPosition.Corner(position, sideLength, DOWN, LEFT),
        _ => position,
    };
}
