/*
 * Plays whole games through a headless app by taps and drags, and checks the puzzle, the labels,
 * the store, the coins and the blocks as shown. Moves come from the player helper, which can solve
 * the board at hand, or from the bought hint. Special positions are reached by putting a record
 * into the store and relaunching, so they pass through the same loading as a real saved game.
 */
using System.Drawing;
using System.Text.Json;
using Velmor.Common;
using Velmor.Tools.Games.UnblockRedTools;
using Velmor.Tools.Headless;
using Velmor.UnblockRed;

namespace Velmor.Tests.Games.UnblockRedTests;

/// <summary>The game as a player meets it: by real drags and taps, from the main page.</summary>
public sealed class UnblockRedPlayTests : IDisposable
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.UnblockRed;
    private const string RecordKey = "Record_UnblockRed";
    private const string StarsKey = "levelList_UnblockRed";

    private readonly HeadlessApp app = HeadlessApp.Start();

    private UnblockRedPlayer Player => new(app);

    private Puzzle Puzzle => Player.Game.Puzzle;

    private (string Level, string Moves) Labels => (app.TextOf("UnblockRedGamePlay.levelLabel"), app.TextOf("MovelLabel"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWinIsStoredAndLeadsOnAndHome()
    {
        app.OpenLevel(Game, 1);
        Assert.Equal("--/2", app.TextOf("BestLabel"));
        Player.ClearTheWay();
        // The undo is locked as soon as the winning move is made, before the window shows, so a
        // win can't be taken back.
        Assert.False(app.CanTap("btnUndo"));
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
        Assert.Equal(("[3,0]", "[2]"), (app.Store.GetString(StarsKey), app.Store.GetString("data_UnblockRed")));
        Assert.Equal(("2/2", 2, 2), (app.TextOf("BestLabel"), app.Sounds.Count(7), app.Sounds.Count(8)));

        app.Tap("btnNextLevel");
        Assert.Equal(("Level 2", "0"), Labels);
        var detour = Player.Solve()[0];
        Player.Slide(detour);
        // The detour and its way back cost two moves more than the minimum, which brings the win
        // down to two stars.
        Player.Slide(new SolveMove(detour.EndIndex, detour.StartIndex));
        Player.Win();
        app.Tap("PopUpGameOver.btnHome");
        Assert.Equal(("[3,2,0]", "3/1000"), (app.Store.GetString(StarsKey), app.TextOf("UnblockRed.levelLabel")));
    }

    [Theory]
    [InlineData(300, 4)]
    [InlineData(1000, 0)]
    public void TheHintWinsInTheFewestMovesAndEndsWithItsLevel(int level, int movesBefore)
    {
        app.OpenLevel(Game, level);
        // These moves already lie on a shortest solution, so the total can still equal the minimum
        // once the hint has finished.
        Player.Solve().Take(movesBefore).ToList().ForEach(Player.Slide);
        Player.BuyHint();
        Player.Win();
        Assert.Equal((Puzzle.MinMove, 3), (Puzzle.MoveNum, PlayDataManager.Instance.GetLevelList(StarsKey)[level - 1]));

        app.Tap("btnNextLevel");
        // A free move and a newly bought hint on the next level show that nothing of the old hint
        // is left to hold blocks or pass for already paid.
        Player.Slide(Player.Solve()[0]);
        Assert.Equal(($"Level {Math.Min(level + 1, 1000)}", "1"), Labels);
        Player.BuyHint();
    }

    [Fact]
    public void AHintNeedsItsPriceIsPaidOnceAndHoldsTheOtherBlocks()
    {
        ResumeOn("0,2,1,1,2 3,1,0,0,2 0,5,1,0,2");
        app.SetCoins(29);
        app.Tap("btnPrompt");
        Assert.Equal((29, null), (app.Hub.TCoin, Puzzle.Hint));
        // The window has to go first, since the next taps are meant for the game beneath it.
        app.Tap("PopUpNoCoins.closeBtn");

        app.SetCoins(90);
        var hint = Player.BuyHint();
        // This block isn't the hint's, so the drag must not move it or count. The next slide moves
        // the hint's own block the wrong way, which is allowed and counts as the one move.
        app.Drag(Player.PointOf(new(5, 0)), Player.PointOf(new(5, 2)));
        Player.Slide(Boards.Move(1, 3, 3, 3));
        app.Tap("btnPrompt");
        app.Tap("btnRefresh");
        // 90 - 30 = 60 shows that the second tap was free, and the count of 1 shows that the
        // restart did nothing.
        Assert.Equal((60, 1), (app.Hub.TCoin, Puzzle.MoveNum));

        app.Tap("btnUndo");
        Assert.Equal((hint.NowSM.StartIndex, 0), (hint.Block.DI, Puzzle.MoveNum));
        Player.Win();
    }

    [Fact]
    public void ASearchWithoutASolutionGivesTheCoinsAndTheBoardBack()
    {
        // Column 3 is filled by two blocks that can't move, so the search has to run to its end
        // without finding a way.
        ResumeOn("0,2,1,1,2 3,0,0,0,3 3,3,0,0,3");
        app.SetCoins(30);

        app.Tap("btnPrompt");
        app.Advance(0.5);

        Assert.Equal((30, null), (app.Hub.TCoin, Puzzle.Hint));
        // Blocks and restart must work again after the search; a lock left on would show here.
        Player.Slide(Boards.Move(2, 0, 2, 1));
        app.Tap("btnRefresh");
        Assert.Equal(0, Puzzle.MoveNum);
    }

    [Fact]
    public void ACancelledDragFallsBackUncounted()
    {
        app.OpenLevel(Game, 1);
        var move = Player.Solve()[0];
        app.Press(Player.PointOf(move.StartIndex));
        app.MoveTo(Player.PointOf(move.EndIndex));

        app.Runtime.Input.Cancel();
        app.Advance(1);

        Assert.Equal(0, Puzzle.MoveNum);
        AssertAtRest();
    }

    [Fact]
    public void WildDragsNeverPutABlockThroughAnotherOrOffTheBoard()
    {
        app.OpenLevel(Game, 700);
        var random = new Random(12);
        // The middle between two opposite corner cells is the centre of the board. Releases reach
        // further out than presses, so many pulls end beyond the edge.
        Vector2 Within(int reach) => Vector2.Lerp(Player.PointOf(new(0, 0)), Player.PointOf(new(5, 5)), 0.5f)
            + new Vector2(random.Next(-reach, reach), random.Next(-reach, reach));

        for (var drag = 0; drag < 1500; drag++)
        {
            app.Runtime.Input.Press(Within(490));
            app.Runtime.Input.Release(Within(700));
            // Just one frame passes between drags, so a press can catch a block that is still
            // gliding from the last one.
            app.Step();
            var boxes = Puzzle.Board.Blocks.Select(ShownBox).ToList();
            Assert.All(boxes, box => Assert.True(new RectangleF(-4.98f, -4.98f, 9.96f, 9.96f).Contains(box)));
            // A box always intersects itself, so exactly one hit means that it touches no other
            // block.
            Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
        }

        app.Advance(0.5);
        // Guards against a run in which hardly any drag took hold and the checks above proved
        // nothing.
        Assert.True(Puzzle.MoveNum > 100);
        AssertAtRest();
    }

    [Fact]
    public void AResumeBringsBackTheBoardAndItsUndoAndARestartTheLevel()
    {
        app.OpenLevels(Game, 60);
        app.OpenLevel(Game, 40);
        var start = app.Store.GetString(RecordKey);
        var moves = Player.Solve();
        Player.Slide(moves[0]);
        var afterOne = app.Store.GetString(RecordKey);
        Player.Slide(moves[1]);

        Resume();
        Assert.Equal(("Level 40", "2"), Labels);
        app.Tap("btnUndo");
        // Undoing after the relaunch must give the very text stored after the first move, so
        // board, count and remaining undo moves all agree.
        Assert.Equal(afterOne, app.Store.GetString(RecordKey));
        AssertAtRest();

        app.Tap("btnPause");
        app.Tap("btnRestart");
        Assert.Equal(start, app.Store.GetString(RecordKey));
    }

    [Fact]
    public void QuittingRightAfterTheWinningMoveKeepsTheWin()
    {
        app.OpenLevel(Game, 1);
        Player.ClearTheWay();

        // The relaunch comes before the game-over window has opened, so the stars and the best
        // result must have been stored with the move itself.
        Resume();

        Assert.Equal(("[3,0]", "2/2"), (app.Store.GetString(StarsKey), app.TextOf("BestLabel")));
        Player.Win();
    }

    /// <summary>
    /// "[null]" means no saved game and gives no warning. The last record is well-formed, but its
    /// red block begins in column 5 and would jut out over the edge.
    /// </summary>
    [Theory]
    [InlineData("[null]", 0)]
    [InlineData("""{"currentArray":[[0,2,1,""", 1)]
    [InlineData("\u0001garbage", 1)]
    [InlineData("""{"currentArray":[[5,2,1,1,2]],"moveNum":0,"levelNum":5,"minMove":3,"pack":0,"revocation":"0"}""", 1)]
    public void WithoutASoundRecordAResumeBuildsTheStoredLevel(string record, int warnings)
    {
        app.OpenLevels(Game, 9);
        app.OpenLevel(Game, 5);

        Resume(record);

        Assert.Equal((("Level 9", "0"), warnings), (Labels, app.Log.Warnings.Count));
        Assert.Equal(warnings == 0 ? "" : record, app.Store.GetString($"{RecordKey}.damaged-1"));
    }

    [Fact]
    public void LeavingInMidDragUnderTheHintLeavesNothingRunning()
    {
        app.WaitForAds();
        var idle = app.Census();
        app.OpenLevel(Game, 30);
        var step = Player.BuyHint().NowSM;
        app.Press(Player.PointOf(step.StartIndex));
        app.MoveTo(Player.PointOf(step.EndIndex));
        // Makes sure that the drag is really under way, with its sound looping, when the page is
        // left.
        Assert.Contains("7_slide", app.Sounds.Looping);

        app.Hub.BackMainPage();
        app.Advance(2);

        Assert.Equal(idle, app.Census());
    }

    /// <summary>
    /// With no record given, the stored one is written back unchanged, so this is a plain relaunch.
    /// </summary>
    private void Resume(string? record = null)
    {
        app.RelaunchAndResume(store => store.SetString(RecordKey, record ?? store.GetString(RecordKey)));
        app.Advance(0.5);
    }

    private void ResumeOn(string board)
    {
        // Level 1 is opened first because the record made by Boards.Play carries that level's
        // number, and the relaunch then finds a game of the same level to resume.
        app.OpenLevel(Game, 1);
        Resume(JsonSerializer.Serialize(Boards.Play(board).ToRecord()));
    }

    /// <summary>In the board's units, and a hair smaller than the block, so that neighbours don't count as touching.</summary>
    private RectangleF ShownBox(BlockInfo block, int number)
    {
        var offset = BoardLayout.CentreOffset(block);
        // The offset runs from the first cell's centre to the block's centre. For a flat block of
        // length 2 it is half a cell, so half the width is 0.5 + 0.5 = 1 cell and half the height
        // 0.5, each less 0.01.
        var half = Vector2.Abs(offset) + new Vector2((BoardLayout.CellSide / 2) - 0.01f);
        var corner = Player.Game.View.Blocks[number].Object.Position + offset - half;
        return new RectangleF(corner.X, corner.Y, 2 * half.X, 2 * half.Y);
    }

    /// <summary>
    /// At rest means that no sliding sound is left and each block is shown exactly on its cell,
    /// with no glide unfinished.
    /// </summary>
    private void AssertAtRest()
    {
        Assert.Equal(["0_music"], app.Sounds.Looping);
        Assert.Equal(
            Puzzle.Board.Blocks.Select(block => BoardLayout.GetPosByIndex(block.DI)),
            Player.Game.View.Blocks.Select(block => block.Object.Position));
    }
}
