/*
 * Plays the timed number puzzle through a headless app and checks what a player would see and what
 * is stored. A test starts its own app, opens a board size through Start, taps buttons by name or
 * cells through the player, and moves time on with Advance. Results are read from labels and
 * counters, and from the stored text, which Stored parses afresh. Several tests relaunch the app
 * in between, so that only what reached the store can come back.
 */
using NumberPuz;
using Velmor.Common;
using Velmor.Tools.Games.NumberPuzTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.NumberPuzTests;

/// <summary>The timed game as a player meets it: by real taps, from the main page.</summary>
public sealed class NumberPuzPlayTests
{
    /// <summary>
    /// The store key of the whole record. A damaged record is looked for under the same key with
    /// ".damaged-1" added.
    /// </summary>
    private const string Key = "Record_NumberPuz";

    [Fact]
    public void ASolveIsStoredAndCountedOnceAndLeadsOnAndHome()
    {
        using var app = HeadlessApp.Start();
        Assert.Null(Stored(app).SavedBattle.Normal);
        var player = Start(app, 3);
        Assert.Equal(3, Stored(app).SavedBattle.Normal!.GameSize);

        player.Solve();
        // This tap and the next fall after the solving move and before time moves on. The single
        // game over, the single sound and the unchanged clock below show that neither of them
        // deals a new board or finishes the game again.
        app.Tap(app.Find("btnRestart").StageCenter);
        player.Tap(new Index2(2, 0));
        app.Advance(1);

        var best = Stored(app).GetBestTime(3);
        // The label still shows the stored time, so the restart did not reset the clock, and a
        // solved game leaves no saved battle to resume.
        Assert.Equal((Orvane.ToolUtilities.ToTimeString(best), null), (app.TextOf("timeLabel"), Stored(app).SavedBattle.Normal));
        Assert.Equal((1, 1), (app.Hub.GameOverCount, app.Store.GetInt("task_NumberPuzIntArray0")));
        Assert.Single(app.Sounds.Played, "1_win");

        app.Tap("PopUpGameOver.closeBtn");
        Assert.Equal("00:00", app.TextOf("timeLabel"));
        // Idling for 75 seconds makes the second solve slower than the first, so the best time
        // must stay while the count of games rises to 2.
        app.Advance(75);
        player.Win();
        app.Tap("PopUpGameOver.btnHome");
        Assert.Equal((best, 2), (Stored(app).GetBestTime(3), app.Hub.GameOverCount));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    [Fact]
    public void SwipesAndTapsInMidSlideLeaveEveryTileOnItsCell()
    {
        using var app = HeadlessApp.Start();
        var player = Start(app, 4);
        var (scene, board) = (player.Scene, player.Scene.Board);

        // The swipe starts on the tile in cell (3, 0). That the blank ends up there shows that the
        // tile has moved off.
        app.Drag(scene.Tile(board[new Index2(3, 0)]).StageCenter, scene.ToStage(scene.Size), seconds: 0.05);
        Assert.Equal(new Index2(3, 0), board.Blank);
        // No Advance stands between the swipe and these taps, so they arrive before the earlier
        // slides have had time to end. The 0.25 seconds afterwards let the tiles come to rest.
        player.Tap(new Index2(0, 0));
        player.Tap(new Index2(0, 3));
        app.Advance(0.25);

        // Cells count the row in x and the column in y, while positions have x going across, hence
        // the swap: cell (3, 1) lies at (1, 3) times a quarter of the board's size.
        Assert.All(Enumerable.Range(1, board.TileCount), tile =>
            Assert.Equal(new Vector2(board.CellOf(tile).y, board.CellOf(tile).x) * scene.Size / 4, scene.Tile(tile).Position));
    }

    [Fact]
    public void OnlyThePauseAndItsSizePageStopTheClock()
    {
        using var app = HeadlessApp.Start();
        var player = Start(app, 3);

        Visit("btnTip", "btnBack");
        Visit("btnPause", "btnResume");
        app.Tap("btnPause");
        Visit("btnLevelList", "btnBack");
        app.Advance(1);
        // The tip page costs its 5 seconds, both visits under the pause cost nothing, and the last
        // second counts because going back from the size page lets the game run on: 5 + 0 + 0 + 1
        // = 6.
        Assert.Equal("00:06", app.TextOf("timeLabel"));

        app.Tap("btnPause");
        Visit("btnLevelList", "size5");
        app.Advance(2);
        player.Tap(new Index2(4, 0));
        // Choosing a size leads to a game that is not started yet. Two seconds and a tap on a tile
        // therefore leave the clock at zero and the board in its solved order.
        Assert.Equal(("5X5", "00:00"), (app.TextOf("modeLabel"), app.TextOf("timeLabel")));
        Assert.True(player.Scene.Board.CheckFinish());

        // Stays on a page for 5 seconds, so a clock that runs behind it shows up as 5 seconds on
        // the label.
        void Visit(string open, string close)
        {
            app.Tap(open);
            app.Advance(5);
            app.Tap(close);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockedSizeOpensOnlyForAWatchedAdvertisement(bool watched)
    {
        using var app = HeadlessApp.Start();
        app.WaitForAds();
        // The reward event makes the difference: an advertisement that is merely closed leaves the
        // size locked.
        app.Services.AdOutcome = watched ? [AdEvent.RewardEarned, AdEvent.Closed] : [AdEvent.Closed];

        NumberPuzPlayer.Open(app, 8);
        app.Advance(1);

        Assert.Equal((watched, watched), (Stored(app).GetMode(8)!.IsPlayable(), app.Shows("size8.textlLabel")));
        // The size page stays open in both cases, so a watched advertisement unlocks the size
        // without entering it.
        Assert.True(app.Shows("NumberPuzLevelSelect"));
    }

    [Fact]
    public void ARelaunchKeepsBestTimesUnlocksTheSizeAndTheNextDeal()
    {
        using var app = HeadlessApp.Start();
        app.WaitForAds();
        // Size 7 is locked on a first run, so this visit only unlocks it and the size must be
        // tapped again to enter.
        NumberPuzPlayer.Open(app, 7);
        app.Tap("size7");
        app.Tap("btnStart");
        var player = new NumberPuzPlayer(app);
        player.Win();
        // Read before the pop-up closes, because closing it deals the next board and puts the
        // clock back to 00:00.
        var time = app.TextOf("timeLabel");
        app.Tap("PopUpGameOver.closeBtn");

        // Without a finished game no daily bonus takes the place of the offer to resume.
        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));

        // Both must be false: no start button and no board in solved order means that the deal
        // made after the win was resumed.
        Assert.False(app.Shows("btnStart") || player.Scene.Board.CheckFinish());
        Assert.Equal("7X7", app.TextOf("modeLabel"));
        app.Tap("btnPause");
        app.Tap("btnLevelList");
        Assert.Equal(time, app.TextOf("size7.timelLabel"));
    }

    [Fact]
    public void TheOfferToGoOnBringsBackTheBoardAndTheClock()
    {
        using var app = HeadlessApp.Start();
        var player = Start(app, 4);
        app.Advance(2.5);
        player.Tap(new Index2(0, 0));
        player.Tap(new Index2(3, 3));
        app.Advance(1);
        var board = player.Scene.Board.GetMapData();

        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        // The 2.5 and 1 seconds played show as 00:03. Two more seconds give 00:05 whether or not
        // the half second survives the relaunch.
        Assert.Equal((board, "00:03", false), (player.Scene.Board.GetMapData(), app.TextOf("timeLabel"), app.Shows("btnStart")));
        app.Advance(2);
        Assert.Equal("00:05", app.TextOf("timeLabel"));
        player.Win();
    }

    /// <summary>
    /// The first two damages make the text unreadable, so the best time is lost with it. The third
    /// can still be read, but nine cells do not fit a size of 4: only the board is dropped and the
    /// best time of 42 stays.
    /// </summary>
    [Theory]
    [InlineData("]]}", "", ModeStatus.NoBest)]
    [InlineData("{", "\u0001garbage", ModeStatus.NoBest)]
    [InlineData("\"gamesize\":3", "\"gamesize\":4", 42)]
    public void ADamagedRecordIsSetAsideAndABadBoardCostsNoBestTime(string sound, string damage, int best)
    {
        using var app = HeadlessApp.Start();
        // Set before the game starts, so that the record stored by then already holds a best time
        // to lose or keep.
        UserData.GetInstance().TryUpdateBest(3, 42);
        Start(app, 3);
        var damaged = app.Store.GetString(Key).Replace(sound, damage);

        app.RelaunchAndResume(store => store.SetString(Key, damaged));
        app.Tap("btnStart");

        // The damaged text is kept unchanged under its own key, while the record in use is a valid
        // one again.
        Assert.Equal((damaged, best), (app.Store.GetString($"{Key}.damaged-1"), Stored(app).GetBestTime(3)));
        Assert.Single(app.Log.Warnings);
    }

    [Fact]
    public void TheSavedGameCanBeLoadedAndHandedToTheSolver()
    {
        using var app = HeadlessApp.Start();
        var player = Start(app, 4);
        app.Advance(3);
        var dealt = player.Scene.Board.GetMapData();
        var manager = app.Runtime.Scenes.Find<GameMainManager>()!;

        manager.OnChangeScene((int)SceneName.GamePlay, GamePlayNormal.SavedGame);
        Assert.Equal((dealt, "00:03"), (player.Scene.Board.GetMapData(), app.TextOf("timeLabel")));

        manager.CurrentView!.OnAuto();
        app.AdvanceUntil(() => player.Scene.Touchable);
        // Of the 15 tiles only 1 to 10 are checked once the board takes touches again.
        Assert.All(Enumerable.Range(1, 10), tile => Assert.True(player.Scene.Board.IsHome(tile)));
    }

    [Fact]
    public void LeavingInMidSlideLeavesNothingRunning()
    {
        using var app = HeadlessApp.Start();
        // The advertisements must be ready before the first census, or their loading could change
        // the count that is compared at the end.
        app.WaitForAds();
        var before = app.Census();

        // No time passes between the tap and leaving, so the slide is cut off while it runs.
        Start(app, 6).Tap(new Index2(0, 5));
        app.LeaveGame();
        app.Advance(2);

        Assert.Equal(before, app.Census());
    }

    /// <summary>
    /// Parses the stored text instead of asking the live instance, so a change that was never
    /// written fails the test.
    /// </summary>
    private static UserData Stored(HeadlessApp app) => UserData.Parse(app.Store.GetString(Key));

    /// <summary>
    /// Opening a size stops at its start button. Until that is tapped, tiles and clock do not
    /// react.
    /// </summary>
    private static NumberPuzPlayer Start(HeadlessApp app, int size)
    {
        var player = NumberPuzPlayer.Open(app, size);
        app.Tap("btnStart");
        return player;
    }
}
