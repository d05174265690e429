/*
 * Checks the sliding puzzle's board and its solver on sizes 3 to 10. Random is seeded with the
 * size, so a failure can be repeated. Solve plays the solver's steps on the board and then checks
 * which tiles may still be astray.
 */
using NumberPuz;

namespace Velmor.Tests.Games.NumberPuzTests;

public sealed class BoardTests
{
    public static TheoryData<int> Sizes => [3, 4, 5, 6, 7, 8, 9, 10];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryShuffleIsSolvable(int size)
    {
        var random = new Random(size);
        var board = new Board(size);
        for (var deal = 0; deal < 100; deal++)
        {
            board.Shuffle(random);
            var tiles = board.GetMapData().Select(code => (int)code).ToArray();
            Assert.True(Board.IsArrangement(size, tiles));
            Assert.Equal(Board.NoTile, tiles[^1]);
            // With the blank in the last cell, a deal can be solved exactly when an even number of
            // swaps sorts its tiles.
            Assert.Equal(0, SwapsToSort(tiles[..^1]) % 2);

            // The next deal starts from mid-game.
            board.SimpleMove(new Index2(0, size - 1));
            Assert.True(board.IsSolvable);
        }
    }

    /// <summary>
    /// The blank is at row 1, column 0. A tap in its row or column slides all tiles between, the
    /// one nearest the blank first: 4, then 5. A tap elsewhere, or on the blank, moves nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 1, 2, 3, 4, 5, 0, 6, 7, 8 }, new[] { 4, 5 })]
    [InlineData(0, 0, new[] { 0, 2, 3, 1, 4, 5, 6, 7, 8 }, new[] { 1 })]
    [InlineData(2, 0, new[] { 1, 2, 3, 6, 4, 5, 0, 7, 8 }, new[] { 6 })]
    [InlineData(0, 1, new[] { 1, 2, 3, 0, 4, 5, 6, 7, 8 }, new int[0])]
    [InlineData(1, 0, new[] { 1, 2, 3, 0, 4, 5, 6, 7, 8 }, new int[0])]
    public void ATapSlidesTheTilesUpToTheBlank(int row, int column, int[] after, int[] moved)
    {
        var board = new Board(3, [1, 2, 3, 0, 4, 5, 6, 7, 8]);

        var moves = board.SimpleMove(new Index2(row, column));

        Assert.Equal(after, board.GetMapData().Select(code => (int)code));
        Assert.Equal(moved.Select(tile => new TileMove(tile, board.CellOf(tile))), moves);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheSolverLeavesOnlyTheLastBlock(int size)
    {
        var random = new Random(size);
        var board = new Board(size);
        // Larger boards take longer to solve and get fewer deals: 370 at size 3, but 10 at size
        // 10.
        for (var deal = 0; deal < 10_000 / (size * size * size); deal++)
        {
            board.Shuffle(random);
            Solve(board);

            // Started again from anywhere in its own work, as on a game half played.
            board.Shuffle(random);
            // The solver is cut off after a random number of steps, from 0 to 80 at size 3, and a
            // new one must cope with what is left.
            foreach (var step in new AutoMove(board).GetDirection().Take(random.Next(3 * size * size * size)))
            {
                board.MoveBlank(step);
            }

            Solve(board);
        }
    }

    [Fact]
    public void TheSolverLeavesASolvedBoardAlone() => Assert.Empty(new AutoMove(new Board(4)).GetDirection());

    private static void Solve(Board board)
    {
        foreach (var step in new AutoMove(board).GetDirection())
        {
            Assert.True(board.IsValidDir(step));
            board.MoveBlank(step);
        }

        // The solver may leave tiles astray only in the last two rows and columns, which is the
        // two by two block at the bottom right.
        var astray = Enumerable.Range(1, board.TileCount).Where(tile => !board.IsHome(tile)).Select(board.CellOf);
        Assert.All(astray, cell => Assert.True(Math.Min(cell.x, cell.y) >= board.Size - 2));
    }

    /// <summary>
    /// Each swap brings one tile home: 2 3 1 becomes 3 2 1, then 1 2 3, which is two swaps. The
    /// tiles must be 1 to n, once each, or the loop would not end properly. The array is sorted in
    /// place, so the caller passes a copy.
    /// </summary>
    private static int SwapsToSort(int[] tiles)
    {
        var swaps = 0;
        for (var index = 0; index < tiles.Length; index++)
        {
            for (; tiles[index] != index + 1; swaps++)
            {
                var home = tiles[index] - 1;
                (tiles[index], tiles[home]) = (tiles[home], tiles[index]);
            }
        }

        return swaps;
    }
}
