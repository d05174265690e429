namespace Ket.Dezeva;

/// <summary>A hexagon of five cells a side, in rows of which the odd ones lie half a cell to the right.</summary>
public sealed class GPLogicHex() : GPLogic(StoredSide)
{
    private const int MiddleRow = StoredSide / 2;

    public static int FirstColumn(int y) => Math.Abs(y - MiddleRow) / 2;

    public static bool Contains(Cell cell)
    {
        var placeInRow = cell.X - FirstColumn(cell.Y);
        return cell.Y is >= 0 and < StoredSide && placeInRow >= 0 && placeInRow < StoredSide - Math.Abs(cell.Y - MiddleRow);
    }

    public override GPKill NewKillData() => new GPKillHex(this);

    public override bool IsOutOfBoardRange(int x, int y) => !Contains(new Cell(x, y));
}
