namespace Velmor.UnblockBall;

/// <summary>A side of a tile, which is also a direction of travel, or one of the two ways a path can end.</summary>
public enum PortDirection
{
    UP,
    RIGHT,
    DOWN,
    LEFT,

    /// <summary>The path dies.</summary>
    NOPORT,

    /// <summary>The path has entered the end hole.</summary>
    ENDPORT,
}
