namespace Velmor.Mahjong;

/// <summary>Where a tile stands: its key for the rules and its centre for drawing. A smaller z is nearer the player.</summary>
public readonly record struct Place(TileKey Key, Vector3 Position)
{
    /// <summary>The size of a tile's face in the board's units.</summary>
    public const float Width = 0.2f, Height = 0.28f;

    private const int GroundOrder = 4;
    private const int OrdersPerLayer = 2;

    /// <summary>The tile's drawing order, which is also stored in the saved game.</summary>
    public int Order => GroundOrder + (OrdersPerLayer * Key.Layer);
}
