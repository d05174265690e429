/*
 * Supplies boards for the Unblock Ball tests, both the shipped levels, read once, and small ones
 * written as text. Cells are named by row and then column throughout.
 */
using Velmor.Common;
using Velmor.Tools;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.UnblockBall;

namespace Velmor.Tests.Games.UnblockBallTests;

internal static class Boards
{
    public static IReadOnlyList<LevelData> Shipped { get; } = ReadShipped();

    /// <summary>Rows of type numbers parted by "/". A "." or a cell left out is empty; "*" adds a star.</summary>
    public static Board Parse(string rows, int size = 4)
    {
        var words = rows.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var grid = new int[size, size];
        foreach (var cell in TileGrid.Cells(size))
        {
            // The star is cut off before the number is read: in "15 / 9 14*" cell 11 holds type
            // 14, and the star is passed on separately.
            grid.At(cell) = Word(cell) == "." ? TypeHelper.Empty : Invariant.ParseInt(Word(cell).TrimEnd('*'));
        }

        return new Board(Tiles.Shipped, grid, TileGrid.Cells(size).Where(cell => Word(cell).EndsWith('*')));

        // X picks the row and Y the word in it.
        string Word(DoubleIndex cell) => words.ElementAtOrDefault(cell.X)?.ElementAtOrDefault(cell.Y) ?? ".";
    }

    /// <summary>"12" is row 1, column 2.</summary>
    public static DoubleIndex Cell(string name) => new(name[0] - '0', name[1] - '0');

    public static Route Trace(this Board board) => Route.JudgeRouteConnection(board);

    private static List<LevelData> ReadShipped()
    {
        var file = new LevelDataManager(Repository.ReadData(LevelDataManager.FileName));
        // Levels are numbered from 1, so level n stands at index n - 1.
        return [.. Enumerable.Range(1, file.Count).Select(file.GetOneLevelData)];
    }
}
