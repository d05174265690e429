/*
 * Checks how a pull on a block becomes a move. A BlockDrag follows the pointer from where the
 * block is shown, keeps to the block's axis and its free way, and on release names a move between
 * cells, which the puzzle then carries out and counts. Fixed pulls pin the snapping, and random
 * ones compare play with the moves that the hint search believes possible.
 */
using CsCheck;
using Velmor.Common;
using Velmor.UnblockRed;

namespace Velmor.Tests.Games.UnblockRedTests;

public sealed class DragTests
{
    /// <summary>
    /// The snap isn't plain rounding: from column 1, a pull of 0.4 cells falls back, but 1.4 goes
    /// on to column 3 and 2.3 wins at column 4. The extra pull of two cells across the axis must
    /// have no effect.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, MoveResult.None)]
    [InlineData(0.5f, 2, MoveResult.Moved)]
    [InlineData(1.3f, 2, MoveResult.Moved)]
    [InlineData(1.4f, 3, MoveResult.Moved)]
    [InlineData(-0.5f, 0, MoveResult.Moved)]
    [InlineData(-9f, 0, MoveResult.Moved)]
    [InlineData(2.3f, 4, MoveResult.Won)]
    public void AReleaseSnapsAlongTheAxis(float cells, int column, MoveResult result)
    {
        var puzzle = Boards.Play("1,2,1,1,2");

        Assert.Equal(result, puzzle.Drag(0, new Vector2(cells, 2) * BoardLayout.CellSide));
        Assert.Equal(new DoubleIndex(2, column), puzzle.Board.Blocks[0].DI);
        Assert.Equal(result == MoveResult.None ? 0 : 1, puzzle.MoveNum);
    }

    [Fact]
    public void ABlockCaughtInMidGlideStopsAtItsBlocker()
    {
        var board = Boards.Play("1,2,1,1,2 4,1,0,0,2").Board;
        var gliding = BoardLayout.GetPosByIndex(board.Blocks[0].DI) - new Vector2(BoardLayout.CellSide / 2, 0);
        var drag = new BlockDrag(board, 0, gliding, gliding);

        drag.Follow(new Vector2(20, 0));

        // The move starts at the block's cell, column 1, though it was caught half a cell before
        // it. The blocker in column 4 leaves columns 2 and 3 free, so the block stops at 2.
        Assert.Equal(Boards.Move(2, 1, 2, 2), drag.Release());
    }

    [Fact]
    public void WildDragsMakeOnlyMovesThatTheSearchKnowsAndUndoToTheStart()
    {
        var drags = Gen.Select(Gen.Int[0, 99], Gen.Float[-30, 30], Gen.Float[-30, 30]).Array[60];
        Gen.Select(Gen.Int[0, Boards.Shipped.Count - 1], drags).Sample((index, pulls) =>
        {
            var level = Boards.Shipped.GetLevelJD(index);
            var puzzle = new Puzzle(level);
            var slides = new Slide[GameState.MostMoves];
            foreach (var (block, x, y) in pulls)
            {
                var before = puzzle.Board.GetMapByDicBlock();
                // Lazy: the moves in the shared buffer are applied only when Contains runs, so the
                // buffer must not be refilled before then. The unchanged state is added because a
                // pull may come to nothing.
                var reachable = slides.Take(before.GetListSMByMap(slides)).Select(before.ChangeCuMap).Append(before);
                puzzle.Drag(block % puzzle.Board.Blocks.Count, new Vector2(x, y));
                Assert.True(puzzle.Board.IsWellFormed);
                Assert.Contains(puzzle.Board.GetMapByDicBlock(), reachable);
            }

            while (puzzle.CanUndo)
            {
                puzzle.Revocation();
            }

            Assert.Equal(level.Blocks(), puzzle.Board.Blocks);
            Assert.Equal(0, puzzle.MoveNum);
        });
    }
}
