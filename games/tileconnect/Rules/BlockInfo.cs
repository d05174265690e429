namespace Velmor.TileConnect;

/// <summary>A tile. It stays the same object wherever it moves, so a view can keep its picture under it.</summary>
public sealed class BlockInfo(Index2 cell, int type)
{
    /// <summary>The cell it stands on, or last stood on. Only the <see cref="Board"/> moves it.</summary>
    public Index2 I2 { get; internal set; } = cell;

    /// <summary>Its kind, from 1 on.</summary>
    public int Type { get; } = type;
}
