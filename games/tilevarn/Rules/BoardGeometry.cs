namespace TileVarnGame;

/// <summary>Where tiles are drawn, in design units with y downward.</summary>
public static class BoardGeometry
{
    /// <summary>The cell pitch at scale 1.</summary>
    public const float JG = 120;

    /// <summary>The scale of a tile that rests on the board.</summary>
    public const float BlockScale = 0.95f;

    public const float SlotPitch = 116;

    private const float FlightSpeed = 1500;

    /// <summary>The centre of a cell within its layer, from the centre of cell 0.</summary>
    public static Vector2 GetBlockPosition(Cell cell, float scale = BlockScale) =>
        new Vector2(cell.Column, cell.Row) * JG * scale;

    public static Vector2 GetCurMapLayerPosition(this StageMap map, int layer, float scale = BlockScale) =>
        map.IsShifted(layer) ? new Vector2(0.5f, -0.5f) * JG * scale : Vector2.Zero;

    /// <summary>The centre of a tray slot, from the tray's start node.</summary>
    public static Vector2 GetSlotPosition(int slot, Vector2 tileSize) => new Vector2(slot * SlotPitch, 0) + (tileSize / 2);

    public static float FlightSeconds(Vector2 from, Vector2 to) => Vector2.Distance(from, to) / FlightSpeed;
}
