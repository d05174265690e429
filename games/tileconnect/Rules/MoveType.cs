namespace Velmor.TileConnect;

/// <summary>Where a level's tiles slide after each pair.</summary>
public enum MoveType
{
    None,
    Up,
    Right,
    Down,
    Left,

    /// <summary>Up, right, down and left in turn.</summary>
    Around,

    /// <summary>Toward the centre.</summary>
    In,

    /// <summary>Toward the corners.</summary>
    Out,
}
