/*
 * Checks the search for a shortest solution and the hint that leads a player through it. The
 * search works on a compact state of the board and may take several calls to finish; its moves are
 * then handed to the puzzle, which keeps the current step and reports when it is done.
 */
using Velmor.UnblockRed;

namespace Velmor.Tests.Games.UnblockRedTests;

public sealed class HintTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(499)]
    [InlineData(999)]
    public void FollowedByDragsItWinsWithThreeStars(int index)
    {
        var puzzle = new Puzzle(Boards.Shipped.GetLevelJD(index));

        Assert.Equal(MoveResult.Won, FollowHint(puzzle));
        Assert.Equal((puzzle.MinMove, 3), (puzzle.MoveNum, puzzle.GetStarNum()));
    }

    /// <summary>
    /// The red block already stands at the exit, so it has to leave and come back, which takes two
    /// moves. In the second case a block right beside it must first clear the way, which makes
    /// three.
    /// </summary>
    [Theory]
    [InlineData("4,2,1,1,2 0,0,0,0,2", 2)]
    [InlineData("4,2,1,1,2 3,1,0,0,2", 3)]
    public void OnABoardResumedAfterItsWinItLeadsToAnotherWin(string board, int moves)
    {
        var puzzle = Boards.Play(board);

        Assert.Equal(MoveResult.Won, FollowHint(puzzle));
        Assert.Equal(moves, puzzle.MoveNum);
    }

    [Fact]
    public void OfEquallyShortSolutionsUpComesBeforeDown() =>
        Assert.Equal([Boards.Move(1, 3, 0, 3), Boards.Move(2, 0, 2, 4)], Boards.Solve(Boards.Play(Boards.OneBlocker)));

    /// <summary>
    /// Two blocks of length 3 fill column 3 from top to bottom, so neither can ever move out of the
    /// red block's row.
    /// </summary>
    [Fact]
    public void TheSearchEndsOnABoardThatCannotBeWon() => Assert.Null(Boards.Solve(Boards.Play("0,2,1,1,2 3,0,0,0,3 3,3,0,0,3")));

    [Fact]
    public void AHardSearchIsSpreadOverFrames()
    {
        var search = new HintSearch(new Puzzle(Boards.Shipped.GetLevelJD(999)).Board.GetMapByDicBlock());

        Assert.False(search.SolveSolve());
        Assert.Null(search.Solution);
    }

    [Fact]
    public void AnOvershotStepPointsBackAndOnlyItsOwnMovesCanBeUndone()
    {
        var puzzle = Boards.Play("0,2,1,1,2 3,1,0,0,2 3,0,1,0,2");
        // This move comes before the hint, so it can't be undone while the hint runs.
        puzzle.Move(Boards.Move(2, 0, 2, 1));
        puzzle.FollowHint(Boards.Solve(puzzle)!);
        var hint = puzzle.Hint!;
        Assert.Equal((Boards.Move(1, 3, 3, 3), -90f, false), (hint.NowSM, hint.GetArrowV(), puzzle.CanUndo));

        // One cell too far: the step isn't done, the arrow turns from down to up, and this move
        // can be undone because the hint's own block made it.
        Assert.Equal(MoveResult.Moved, puzzle.Move(Boards.Move(1, 3, 4, 3)));
        Assert.Equal((90f, true), (hint.GetArrowV(), puzzle.CanUndo));
        Assert.Equal(1.245f, hint.GetHandV().Y, 0.001f);

        Assert.Equal(MoveResult.HintStepDone, puzzle.Move(Boards.Move(4, 3, 3, 3)));
        Assert.Equal((0, false), (hint.BlockNumber, puzzle.CanUndo));
    }

    private static MoveResult FollowHint(Puzzle puzzle)
    {
        puzzle.FollowHint(Boards.Solve(puzzle)!);
        var result = MoveResult.HintStepDone;
        // A result other than a finished step ends the loop, so a hint that gets stuck fails the
        // caller's assertion and doesn't run forever.
        while (result == MoveResult.HintStepDone && puzzle.Hint is { } hint)
        {
            // Measured from where the block is now, so the pull stays right even if the block has
            // left the step's start.
            var way = BoardLayout.GetPosByIndex(hint.NowSM.EndIndex) - BoardLayout.GetPosByIndex(hint.Block.DI);
            result = puzzle.Drag(hint.BlockNumber, way);
        }

        Assert.Null(puzzle.Hint);
        return result;
    }
}
