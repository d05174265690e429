using Velmor.Common;
using Velmor.Tools;
using Velmor.Tools.Games.UnblockRedTools;
using Velmor.UnblockRed;

namespace Velmor.Tests.Games.UnblockRedTests;

internal static class Boards
{
    /// <summary>The red block at the left edge, and a short block across its way in rows 1 and 2 of column 3.</summary>
    public const string OneBlocker = "0,2,1,1,2 3,1,0,0,2";

    public static LevelReader Shipped { get; } = new(Repository.ReadData(UnblockRedLevels.File));

    public static Puzzle Play(string board, int minMove = 2, int pack = 0) => new(new Level(0, board, minMove, pack));

    public static SolveMove Move(int row, int column, int toRow, int toColumn) =>
        new(new DoubleIndex(row, column), new DoubleIndex(toRow, toColumn));

    public static IReadOnlyList<SolveMove>? Solve(Puzzle puzzle)
    {
        var search = new HintSearch(puzzle.Board.GetMapByDicBlock());
        search.Finish();
        return search.Solution;
    }

    /// <summary>Presses a block at rest and pulls it by so many local units.</summary>
    public static MoveResult Drag(this Puzzle puzzle, int number, Vector2 by)
    {
        var place = BoardLayout.GetPosByIndex(puzzle.Board.Blocks[number].DI);
        var pointer = place + new Vector2(0.3f, -0.2f);
        var drag = new BlockDrag(puzzle.Board, number, place, pointer);
        drag.Follow(pointer + by);
        return puzzle.Move(drag.Release());
    }
}
