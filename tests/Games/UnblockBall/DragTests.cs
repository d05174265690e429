/*
 * Checks how a dragged tile follows the pointer and where it settles, on small written boards and
 * with random gestures on the shipped levels. A TileDrag starts from a board, a cell and the
 * pointer's position. Follow then takes each new position, and Release, given the length of the
 * drag in seconds, returns the landing cell. The random test passes start and landing to
 * ExchangeBlockInfo and checks that the board still holds the same tiles.
 */
using CsCheck;
using Velmor.Common;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.UnblockBall;
using static Velmor.Tests.Games.UnblockBallTests.Boards;

namespace Velmor.Tests.Games.UnblockBallTests;

public sealed class DragTests
{
    /// <summary>
    /// Seconds from press to release. A sideways drag of 30 takes the tile one cell on when it is
    /// this quick, but lets it fall back when it is slow.
    /// </summary>
    private const float Flick = 0.05f;
    private const float Slow = 1;

    [Theory]
    [InlineData(Slow, "00", 30, 0)]
    [InlineData(Flick, "01", 30, 0)]
    [InlineData(Slow, "01", 80, 0)]
    [InlineData(Flick, "04", 2000, 0)]
    [InlineData(Flick, "10", 0, -2000)] // stopped by a tile
    [InlineData(Slow, "12", 0, -170, 380, 0)] // round a corner
    [InlineData(Slow, "10", 0, -150, 380, 0)] // too far from the centre to turn
    [InlineData(Slow, "00", 100, 100)]
    public void ATileSettlesWhereItWasCarried(float seconds, string landing, params int[] moves)
    {
        // The dragged 15 stands in the top left corner. Below it is an empty row, and 9 and 14 lie
        // in the row after that.
        var drag = new TileDrag(Parse("15 / . / 9 14", size: 5), Cell("00"), Vector2.Zero);
        var pointer = Vector2.Zero;
        foreach (var move in moves.Chunk(2))
        {
            // The moves are offsets while Follow takes positions, so they are added up. Here y
            // points up: -170 carries the tile down a row.
            drag.Follow(pointer += new Vector2(move[0], move[1]));
        }

        Assert.Equal(Cell(landing), drag.Release(seconds));
    }

    [Theory]
    [InlineData("01", 900, 0, "01")]
    [InlineData("01", 0, -20, "00")] // the first movement fixes the axis
    [InlineData("10", 0, -900, "00")] // even a hint can't lead onto a tile
    public void AHintAllowsOnlyItsOwnStep(string stepEnd, int x, int y, string landing)
    {
        var drag = new TileDrag(Parse("15 / 9 14"), Cell("00"), Vector2.Zero, new SolveMove(Cell("00"), Cell(stepEnd)));
        drag.Follow(new Vector2(x, y));
        // Pulls another 900 sideways. In the first case the tile must still stop after one cell,
        // and in the second it must not switch from the upright axis it began on.
        drag.Follow(new Vector2(x + 900, y));

        Assert.Equal(Cell(landing), drag.Release(Flick));
    }

    [Fact]
    public void RandomDragsNeverLoseDoubleOrOverlapATile()
    {
        var move = Gen.Select(Gen.Int[-300, 300], Gen.Int[-300, 300], (x, y) => new Vector2(x, y));
        // A gesture is a pick, 1 to 12 pointer moves and a duration. Each sample plays 40 of them
        // in turn on the same board.
        var drags = Gen.Select(Gen.Int[0, 99], move.Array[1, 12], Gen.Bool.Select(isFlick => isFlick ? Flick : Slow)).Array[40];
        Gen.Select(Gen.Int[0, Shipped.Count - 1], drags).Sample((index, gestures) =>
        {
            var board = new Board(Tiles.Shipped, Shipped[index]);
            var before = Inventory(board);
            foreach (var (pick, moves, seconds) in gestures)
            {
                var movable = board.Cells.Where(cell => board.KindAt(cell) is { IsMovable: true }).ToList();
                // The remainder maps a pick of up to 99 onto the movable tiles, so each level
                // needs at least one.
                var start = movable[pick % movable.Count];
                var others = board.Cells.Where(cell => cell != start && board.KindAt(cell) is not null).ToList();
                var pointer = Vector2.Zero;
                var drag = new TileDrag(board, start, pointer);
                foreach (var delta in moves)
                {
                    var last = drag.Position;
                    drag.Follow(pointer += delta);
                    Assert.DoesNotContain(others, other => Covers(board, drag.Position, other));
                    // Catches a tile that was jumped over between two positions which are both
                    // clear.
                    Assert.DoesNotContain(others, other => Swept(board, last, drag.Position, other));
                }

                var end = drag.Release(seconds);
                // A landing away from the start must be a swap that the board accepts.
                Assert.True(end == start || board.ExchangeBlockInfo(start, end));
            }

            Assert.Equal(before, Inventory(board));
        });
    }

    private static bool Covers(Board board, Vector2 tile, DoubleIndex cell)
    {
        var apart = Vector2.Abs(tile - board.Geometry.CentreOf(cell));
        // Two squares overlap only when they are closer than their width on both axes, so the
        // larger distance decides. Tiles that just touch are allowed.
        return MathF.Max(apart.X, apart.Y) < board.Geometry.UnScaleWidth;
    }

    private static bool Swept(Board board, Vector2 from, Vector2 to, DoubleIndex cell)
    {
        var centre = board.Geometry.CentreOf(cell);
        // Clamping gives the point nearest to the other tile within the box that the two positions
        // span. For a straight move that box is the path itself.
        var nearest = Vector2.Clamp(centre, Vector2.Min(from, to), Vector2.Max(from, to));
        return Vector2.Distance(centre, nearest) < board.Geometry.UnScaleWidth / 2;
    }

    /// <summary>
    /// Sorting leaves out where things are and keeps what is there. Each type is paired with its
    /// place in the star list, or -1, so a star has to travel with its tile.
    /// </summary>
    private static List<(int Type, int Star)> Inventory(Board board) =>
        [.. board.Cells.Select(cell => (board.GetValueByIndex(cell), board.CurrentStarList.ToList().IndexOf(cell))).Order()];
}
