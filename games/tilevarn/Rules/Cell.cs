namespace TileVarnGame;

/// <summary>A place on the board. Layers count up from the bottom; the index runs row by row from the top left.</summary>
public readonly record struct Cell(int Layer, int Index)
{
    public int Row => Index / StageMap.Columns;

    public int Column => Index % StageMap.Columns;

    /// <summary>The drawing order among the tiles of its layer.</summary>
    public int GetZorder() => Layer + Index;
}
