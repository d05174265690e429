namespace Velmor.Mahjong;

/// <summary>Where a tile stands: its key for the rules and its centre for drawing. A smaller z is nearer the player.</summary>
public readonly record struct Place(TileKey Key, Vector3 Position)
{
    /// <summary>The size of a tile's face in the board's units.</summary>
    public const float Width = 0.2f, Height = 0.28f;

    private const int GroundOrder = 4;
    private const int OrdersPerLayer = 2;

    /// <summary>The drawing order of the tile's body. Its face takes the next one.</summary>
    public int Order => GroundOrder + (OrdersPerLayer * Key.Layer);
}
