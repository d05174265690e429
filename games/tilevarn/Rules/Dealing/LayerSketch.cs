namespace TileVarnGame;

/// <summary>Layers with fixed kinds, written as rows in which a digit is a kind and a dot an empty cell.</summary>
public static class LayerSketch
{
    public static byte[] Read(int firstRow, params string[] rows)
    {
        var cells = new byte[StageMap.CellsInLayer];
        foreach (var (offset, mark) in string.Concat(rows).Index())
        {
            cells[(firstRow * StageMap.Columns) + offset] = mark == '.' ? StageMap.Empty : (byte)(mark - '0');
        }

        return cells;
    }
}
