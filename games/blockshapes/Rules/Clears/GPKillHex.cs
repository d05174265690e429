/*
 * Lists the hexagon's lines in three directions, nine in each, and hands them to GPKill, which
 * keeps the full ones. The list is built once and shared, by walking from each line's first cell
 * until the board ends.
 */
namespace Ket.Dezeva;

public sealed class GPKillHex(GPLogic logic) : GPKill(logic, Lines)
{
    // The top cell of each leaning line, which runs down to the board's edge.
    private static readonly Cell[] LeanRightRanges =
        [new(0, 4), new(0, 3), new(1, 2), new(1, 1), new(2, 0), new(3, 0), new(4, 0), new(5, 0), new(6, 0)];

    private static readonly Cell[] LeanLeftRanges =
        [new(8, 4), new(7, 3), new(7, 2), new(6, 1), new(6, 0), new(5, 0), new(4, 0), new(3, 0), new(2, 0)];

    /// <summary>
    /// Must stay below both start tables: static fields are set in textual order, and the tables
    /// would still be null.
    /// </summary>
    private static readonly KillLine[] Lines =
    [
        .. Enumerable.Range(0, GPLogic.StoredSide).Select(y => Walk(EKillType.Row, new Cell(GPLogicHex.FirstColumn(y), y))),
        .. LeanRightRanges.Select(start => Walk(EKillType.LeanRight, start)),
        .. LeanLeftRanges.Select(start => Walk(EKillType.LeanLeft, start)),
    ];

    private static KillLine Walk(EKillType kind, Cell start)
    {
        var cells = new List<Cell>();
        for (var cell = start; GPLogicHex.Contains(cell); cell = Next(kind, cell))
        {
            cells.Add(cell);
        }

        return new KillLine(kind, cells);
    }

    /// <summary>
    /// Odd rows are shifted, so a lean changes column only on every other step: LeanRight runs (0,
    /// 3), (1, 4), (1, 5), (2, 6).
    /// </summary>
    private static Cell Next(EKillType kind, Cell cell) => kind switch
    {
        EKillType.LeanRight => new Cell(cell.IsOnOddRow ? cell.X + 1 : cell.X, cell.Y + 1),
        EKillType.LeanLeft => new Cell(cell.IsOnOddRow ? cell.X : cell.X - 1, cell.Y + 1),
        _ => cell with { X = cell.X + 1 },
    };
}
