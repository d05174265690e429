using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>
/// A tile's centre in half cells: X from the board's middle column, Y down from its first row. Both odd if shifted.
/// </summary>
public readonly record struct Spot(int X, int Y)
{
    private const int Middle = StageMap.Columns - 1;

    public bool IsShifted => int.IsOddInteger(X);

    public int Index => ((Y + 1) / 2 * StageMap.Columns) + ((X + Middle) / 2);

    /// <summary>The four tiles of the next layer, above or below, that each share a quarter with this one.</summary>
    public Spot[] Corners => [new(X - 1, Y - 1), new(X + 1, Y - 1), new(X - 1, Y + 1), new(X + 1, Y + 1)];

    public static Spot Of(StageMap map, Cell cell)
    {
        var shift = map.IsShifted(cell.Layer) ? 1 : 0;
        return new Spot((2 * cell.Column) + shift - Middle, (2 * cell.Row) - shift);
    }

    public bool Overlaps(Spot other) => Math.Abs(X - other.X) < 2 && Math.Abs(Y - other.Y) < 2;
}
