/*
 * Plays whole games through a headless app, with taps and drags as input and the board, labels,
 * store, coins and sounds as evidence. A test opens a level, lets the player helper slide tiles or
 * follow the hint, and advances the app's clock until the effect is due. Resuming means
 * relaunching the app on its stored data, so it shows what really was saved. Board and Player are
 * looked up anew at each use, because a relaunch or a new level may replace the game behind them.
 */
using Velmor.Common;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.Tools.Headless;
using Velmor.UnblockBall;

namespace Velmor.Tests.Games.UnblockBallTests;

/// <summary>The game as a player meets it: by real drags and taps, from the main page.</summary>
public sealed class UnblockBallPlayTests : IDisposable
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.UnblockBall;
    private const string RecordKey = "Record_UnblockBall";
    private const int FirstTurnLevel = 121;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts its own app,
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessApp app = HeadlessApp.Start();

    private UnblockBallPlayer Player => new(app);

    private Board Board => Player.Game.Board;

    private string Title => app.TextOf("UnblockBallGamePlay.levelLabel");

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheLessonIsFreeAndAWinIsStoredAndLeadsOnAndHome()
    {
        var coins = app.Hub.TCoin;
        app.OpenLevel(Game, 1);
        Assert.Equal((true, coins), (Player.Game.IsHinting, app.Hub.TCoin));
        Player.Win();
        // The 3 is the stars of level 1, and the 0 after it is the entry of level 2, which the win
        // has opened.
        Assert.Equal("[3,0]", app.Store.GetString("levelList_UnblockBall"));
        // Counts sounds 7 to 12 in order, so one missing or doubled sound anywhere in the win
        // shows up.
        Assert.Equal([2, 2, 1, 1, 3, 1], Enumerable.Range(7, 6).Select(app.Sounds.Count));
        Assert.Equal(["0_music"], app.Sounds.Looping);

        app.Tap("btnNextLevel");
        Assert.Equal(("Level 2", false), (Title, Player.Game.IsHinting));
        Player.Win();
        app.Tap("PopUpGameOver.btnHome");
        Assert.Equal("3/1000", app.TextOf("UnblockBall.levelLabel"));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(31)]
    [InlineData(51)]
    [InlineData(81)]
    [InlineData(FirstTurnLevel)]
    [InlineData(1000)]
    public void ThePaidHintLeadsToThreeStars(int level)
    {
        app.OpenLevel(Game, level);
        // One step is made before the hint is bought, so the hint has to cope with a board that
        // has left its starting position.
        Player.Slide(Player.Solution[0]);
        app.Tap("btnPrompt");
        Player.Win();

        Assert.Equal(3, PlayDataManager.Instance.GetLevelList("levelList_UnblockBall")[level - 1]);
        app.Tap("btnNextLevel");
        // The last level has no successor and leads to itself: Math.Min(1001, 1000) is 1000.
        Assert.Equal($"Level {Math.Min(level + 1, 1000)}", Title);
    }

    /// <summary>
    /// The price is 30, so 29 coins are one too few and stay untouched, while 90 become 60. A
    /// second payment would leave 30.
    /// </summary>
    [Theory]
    [InlineData(29, 29, false)]
    [InlineData(90, 60, true)]
    public void AHintIsPaidOnceAndRefusedWithoutItsPrice(int coins, int left, bool starts)
    {
        app.OpenLevel(Game, 5);
        app.SetCoins(coins);
        app.Tap("btnPrompt");
        Assert.Equal((starts, !starts), (Player.Game.IsHinting, app.Shows("PopUpNoCoins")));
        if (starts)
        {
            Player.Slide(Player.Solution[0]);
            // Under a running hint neither button may act: a second tap on the hint must not
            // charge again, and a restart would throw the hint back to its first step.
            app.Tap("btnPrompt");
            app.Tap("btnRefresh");
            Assert.Equal(Player.Solution[1], Player.Game.HintStep);
            Assert.Equal(app.Runtime.Kit.Theme.Hue("disabled"), app.Find<Button>("btnRefresh").ShownHue);
        }

        Assert.Equal(left, app.Hub.TCoin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheHintsStepsHaveRunOutARestartWorks(bool fromThePause)
    {
        app.OpenLevel(Game, FirstTurnLevel);
        app.Tap("btnPrompt");
        // The steps only slide tiles. The turn tile is still unturned, so the ball doesn't roll
        // and the hint stays on with no step left, which is when the restart must be free again.
        Player.FollowHint();
        Assert.NotEqual(app.Runtime.Kit.Theme.Hue("disabled"), app.Find<Button>("btnRefresh").ShownHue);

        if (fromThePause)
        {
            app.Tap("btnPause");
            app.Tap("btnRestart");
        }
        else
        {
            app.Tap("btnRefresh");
        }

        Assert.False(Player.Game.IsHinting);
        Assert.Equal(Player.Game.LevelData.Grid, Board.CopyGrid());
    }

    [Fact]
    public void WhileTheBallRollsTheHintAndTheRestartLookDisabled()
    {
        app.OpenLevel(Game, 51);
        Assert.Equal((false, false), AidsLookDisabled());

        Player.Connect();
        // After 1.1 seconds the ball is on its way, and changing the board now would pull the
        // channel from under it.
        app.Advance(1.1);
        Assert.Equal((true, true), AidsLookDisabled());

        (bool, bool) AidsLookDisabled()
        {
            var disabled = app.Runtime.Kit.Theme.Hue("disabled");
            return (app.Find<Button>("btnPrompt").ShownHue == disabled, app.Find<Button>("btnRefresh").ShownHue == disabled);
        }
    }

    [Fact]
    public void ABeltRunBackwardsThrowsTheBallBackAndUndoesTheMove()
    {
        app.OpenLevel(Game, UnblockBallPlayer.LevelWithOpposedBelts);
        var move = Player.ResumeWithBeltsSwapped();
        // Taken after the belts were swapped, so it is the board that the throw-back has to
        // restore, not the level's own grid.
        var before = Board.CopyGrid();

        // Twice, since the stars taken by the first run must be back for the second.
        for (var run = 1; run <= 2; run++)
        {
            Player.Slide(move);
            app.Advance(3.5);
            Assert.False(app.CanTap("btnRefresh"));
            // The restart is locked while the ball rolls and is thrown back, so its return marks
            // the end of the run, and only then is the grid compared.
            app.AdvanceUntil(() => app.CanTap("btnRefresh"));
            Assert.Equal(before, Board.CopyGrid());
            Assert.Equal(run, app.Sounds.Count(9));
            AssertTilesStandOnTheirCells();
        }

        Assert.Equal(["0_music"], app.Sounds.Looping);
        Assert.False(app.Shows("PopUpGameOver"));

        // The throw-back must also have been saved. With the undone move still in the record, the
        // resumed board would be connected and the ball would roll again.
        Resume();
        app.Advance(2);
        Assert.Equal(before, Board.CopyGrid());
        Assert.Equal(0, app.Sounds.Count(9));
    }

    [Fact]
    public void TwoQuickTapsTurnATileOnce()
    {
        app.OpenLevel(Game, FirstTurnLevel);
        // Single also makes sure that the level has exactly one turn tile; otherwise the taps
        // might land on another one than is checked.
        var cell = Board.Cells.Single(cell => Board.KindAt(cell)?.Impact == Impact.Turn);
        var wasUD = Board.IsUD(cell);

        Player.TapTurnTile();
        app.Advance(0.33);
        Player.TapTurnTile();
        app.Advance(1);

        // Two turns would bring the tile back to where it was, so a changed state proves that just
        // one of the taps counted.
        Assert.NotEqual(wasUD, Board.IsUD(cell));
    }

    [Theory]
    [InlineData(900, false)]
    [InlineData(FirstTurnLevel, true)] // the hint's steps run out before its tile is turned
    public void WildDragsLeaveEveryTileOnACellOfItsOwn(int level, bool afterHint)
    {
        app.OpenLevel(Game, level);
        if (afterHint)
        {
            app.Tap("btnPrompt");
            Player.FollowHint();
            Assert.True(Player.Game.IsHinting);
        }

        // Sorted, so that only the set of tiles is compared: drags may move them about, but none
        // may vanish, double or change its kind.
        var before = Board.CopyGrid().Cast<int>().Order().ToList();
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        Vector2 Anywhere() => Player.PointOf(new(2, 2)) + new Vector2(random.Next(-470, 470), random.Next(-470, 470));

        for (var drag = 0; drag < 400; drag++)
        {
            app.Press(Anywhere());
            app.MoveTo(Anywhere(), random.NextDouble() / 8);
            app.MoveTo(Anywhere(), random.NextDouble() / 8);
            if (drag % 5 == 0)
            {
                // Every fifth drag is cancelled, and the release after it then arrives without a
                // press and must do no harm.
                app.Runtime.Input.Cancel();
            }

            app.Release();
        }

        app.Advance(0.5);
        // Without this, a run in which no drag took hold would pass as well.
        Assert.True(app.Sounds.Count(8) > 20);
        Assert.Equal(before, Board.CopyGrid().Cast<int>().Order());
        Assert.False(app.Shows("PopUpGameOver"));
        Assert.Equal(["0_music"], app.Sounds.Looping);
        AssertTilesStandOnTheirCells();
    }

    [Fact]
    public void AResumeBringsBackTheBoardAndRollsABallThatWasOnItsWay()
    {
        app.OpenLevels(Game, 60);
        app.OpenLevel(Game, 40);
        Player.Slide(Player.Solution[0]);
        // The star list is copied, so that the comparison after the relaunch can't depend on the
        // old board's live list.
        var (grid, stars) = (Board.CopyGrid(), Board.CurrentStarList.ToList());

        Resume();
        Assert.Equal("Level 40", Title);
        Assert.Equal(grid, Board.CopyGrid());
        Assert.Equal(stars, Board.CurrentStarList);

        Player.Connect();
        // The relaunch comes before the ball has arrived, so the resumed game has to see that its
        // board is connected and roll the ball by itself, or the window would never show.
        Resume();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }

    /// <summary>
    /// "[null]" counts as no saved game and leaves no trace. The others are damaged, the last one
    /// only in its content: it is valid JSON, but its grid can't belong to level 5. Such a text is
    /// kept under a key of its own and reported by one warning.
    /// </summary>
    [Theory]
    [InlineData("[null]", false)]
    [InlineData("""{"currentArray":[[15,8,""", true)]
    [InlineData("\u0001garbage", true)]
    [InlineData("""{"currentArray":[[9,14],[15,15]],"currentStarList":[],"levelNum":5}""", true)]
    public void AResumeWithoutASoundRecordStartsTheNewestLevel(string record, bool isDamaged)
    {
        app.OpenLevels(Game, 7);
        app.OpenLevel(Game, 5);

        Resume(store => store.SetString(RecordKey, record));

        Assert.Equal("Level 7", Title);
        Assert.Equal(isDamaged ? record : "", app.Store.GetString($"{RecordKey}.damaged-1"));
        Assert.Equal(isDamaged ? 1 : 0, app.Log.Warnings.Count);
    }

    [Fact]
    public void ASavedGameOfALockedLevelIsSetAside()
    {
        app.OpenLevel(Game, 40);
        var record = app.Store.GetString(RecordKey);

        // Taking the open levels back to 3 makes a sound record of level 40 point at a level that
        // the player may not enter.
        app.OpenLevels(Game, 3);
        Resume();

        Assert.Equal(("Level 3", record), (Title, app.Store.GetString($"{RecordKey}.damaged-1")));
    }

    [Fact]
    public void ThePauseWindowRestartsAndLeadsToTheLevelList()
    {
        app.OpenLevel(Game, 20);
        Player.Slide(Player.Solution[0]);

        app.Tap("btnPause");
        app.Tap("btnRestart");
        Assert.Equal(Player.Game.LevelData.Grid, Board.CopyGrid());

        app.Tap("btnPause");
        app.Tap("btnLevelList");
        app.Advance(1);
        Assert.True(app.CanTap("levelList.20"));
    }

    [Fact]
    public void LeavingInMidRunLeavesNothingRunning()
    {
        // Waits before the first count, so that the ads' own start doesn't fall between the two
        // counts and pass for something the game left behind.
        app.WaitForAds();
        var before = app.Census();
        app.OpenLevel(Game, 51);
        Player.Connect();
        app.Advance(1.1);
        Assert.Contains("10_roll", app.Sounds.Looping);

        app.Hub.BackMainPage();
        app.Advance(2);

        Assert.Equal(before, app.Census());
    }

    private void Resume(Action<Preferences>? arrange = null)
    {
        app.RelaunchAndResume(arrange);
        app.Step();
    }

    /// <summary>
    /// Compares what is shown with what the board holds: a drag or a throw-back could leave the
    /// grid right and yet a tile stranded between cells or standing for another kind.
    /// </summary>
    private void AssertTilesStandOnTheirCells() => Assert.All(Board.Cells.Where(cell => Board.KindAt(cell) is not null), cell =>
    {
        var tile = Player.Game.View.TileAt(cell);
        Assert.Equal(Board.KindAt(cell)!.SpriteName, tile.Name);
        Assert.True(Vector2.Distance(Player.PointOf(cell), tile.StagePosition) < 0.01f);
    });
}
