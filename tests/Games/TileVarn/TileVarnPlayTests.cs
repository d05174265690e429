/*
 * Runs the whole game without a screen and plays it through TileVarnPlayer and taps on named
 * controls. Two views of a level are compared throughout: Game holds the rules' state, and
 * player.Stack the blocks as drawn. AssertDrawnAsHeld lets animations finish and checks that the
 * two agree. What must outlive a page or a relaunch is read from the app's store.
 */
using TileVarnGame;
using Velmor.Common;
using Velmor.Tools.Games.TileVarnTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.TileVarnTests;

/// <summary>The game as a player meets it: by real taps, from the main page.</summary>
public sealed class TileVarnPlayTests : IDisposable
{
    /// <summary>
    /// The button names do not match what the buttons do: btnRefresh undoes, btnMix hints and
    /// btnPrompt reshuffles. Tests should use these constants.
    /// </summary>
    private const string Undo = "btnRefresh", Hint = "btnMix", Reshuffle = "btnPrompt";
    private const string Title = "TileVarnGamePlay.levelLabel", HubLevel = "gameLevelIntArray1";

    private readonly HeadlessApp app = HeadlessApp.Start();
    private readonly TileVarnPlayer player;

    public TileVarnPlayTests() => player = new TileVarnPlayer(app);

    /// <summary>
    /// Read from the player at each use, so a test that moves on to another level or relaunches
    /// does not hold on to an earlier play.
    /// </summary>
    private StagePlay Game => player.Play;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWonLevelIsStoredAndLeadsOnAndHome()
    {
        player.Open(1);
        player.Win();
        Assert.Equal(("""{"level":2}""", 2), (app.Store.GetString("level"), app.Store.GetInt(HubLevel)));
        Assert.StartsWith("""{"level":1,"star":3,"newStar":3,""", app.Store.GetString("levelgrade1"));

        app.Tap("btnNextLevel");
        Assert.Equal("Level 2", app.TextOf(Title));
        player.Win();
        app.Tap("PopUpGameOver.btnHome");
        app.Advance(0.15);
        Assert.Equal("3/860", app.TextOf("TileVarn.levelLabel"));
        Assert.False(app.Shows("TileVarnGamePlay"));
    }

    /// <summary>
    /// Five idle seconds leave the clock full. The hint, paid with the 30 coins, completes the
    /// first triple and starts it; 61 seconds at ten ticks each then take off about 610, enough to
    /// put out the third star.
    /// </summary>
    [Fact]
    public void TheClockWaitsForTheFirstTripleAndThenCountsTenTicksASecond()
    {
        Open(10);
        app.SetCoins(30);
        app.Advance(5);
        Assert.Equal(StarClock.FullTime, Game.Clock.Time);

        app.Tap(Hint);
        app.AdvanceUntil(Game.CheckGameRun);
        app.Advance(61);

        Assert.InRange(Game.Clock.Time, 2389, 2391);
        Assert.Equal(GlobalConfig.StarIconUrl[false], app.Find<Loader>("iconNode03").Url);
    }

    [Fact]
    public void NextAfterTheLastLevelPlaysItAgain()
    {
        player.Open(860);
        player.Win();
        app.Tap("btnNextLevel");

        Assert.Equal("Level 860", app.TextOf(Title));
    }

    [Fact]
    public void AWinSurvivesQuittingUnderTheLastFlightAndTheResumeStartsTheNextLevel()
    {
        player.Open(1);
        // The board is empty but the last tiles are still flying, so the relaunch comes before the
        // win could be shown. It must be stored by then.
        player.ClearBoard();

        app.RelaunchAndResume();
        app.Advance(3);

        Assert.Equal("Level 2", app.TextOf(Title));
        Assert.Equal(3, player.Logic.Levels.LoadGrade(1).Star);
        Assert.Equal(1, app.Store.GetInt("guide0"));
        Assert.False(app.Shows(TileVarnPlayer.Tutorial));
    }

    /// <summary>
    /// The level still comes back as 7 when its own record is the damaged one, so the resume cannot
    /// depend on that record alone. The bad text is kept under a new key, with a single warning.
    /// </summary>
    [Theory]
    [InlineData("level", """{"lev""")]
    [InlineData("level", """{"level":-4}""")]
    [InlineData("items", "\u0001garbage")]
    public void AResumeSetsADamagedRecordAside(string key, string damage)
    {
        Open(7);

        app.RelaunchAndResume(store => store.SetString(key, damage));

        Assert.Equal(("Level 7", """{"level":7}"""), (app.TextOf(Title), app.Store.GetString("level")));
        Assert.Equal(damage, app.Store.GetString($"{key}.damaged-1"));
        Assert.Single(app.Log.Warnings);
    }

    [Fact]
    public void OnlyTheTileUnderTheLiftingFingerIsPicked()
    {
        Open(1);
        var (first, last) = (player.FreeTiles.First(), player.FreeTiles.Last());
        var (from, to) = (player.Stack[first.Cell].StageCenter, player.Stack[last.Cell].StageCenter);

        // Neither a finger lifted away from the tiles nor a press that the system cancels may pick
        // anything; the drag below picks the tile where it ends, not where it began.
        app.Drag(from, new Vector2(30, 300));
        app.Press(from);
        app.Runtime.Input.Cancel();
        app.Release();
        Assert.Empty(Game.Tray.Shown);

        app.Drag(from, to);
        Assert.Equal([last], Game.Tray.Shown);
        AssertDrawnAsHeld();
    }

    /// <summary>
    /// An undo returns one of the two tiles, a hint completes the triple of one and leaves the
    /// other, and a reshuffle leaves both in the tray.
    /// </summary>
    [Theory]
    [InlineData(Undo, 1)]
    [InlineData(Hint, 1)]
    [InlineData(Reshuffle, 2)]
    public void AnAidCostsItsPriceOnceAndIsRefusedWithoutIt(string aid, int tilesLeftInTray)
    {
        Open(18);
        player.PickBadly(2);
        app.Advance(1);
        app.SetCoins(59);

        app.Tap(aid);
        // The second tap on the same spot comes while the aid is still at work and must not charge
        // again: 59 less one price of 30 leaves 29, which is too little for the third tap.
        app.Tap(app.Find(aid).StageCenter);
        AssertDrawnAsHeld();
        Assert.Equal(("29", tilesLeftInTray), (app.TextOf("TileVarnGamePlay.coinLabel"), Game.Tray.Shown.Count));

        app.Tap(aid);
        Assert.True(app.Shows("PopUpNoCoins"));
        Assert.Equal((29, tilesLeftInTray), (app.Hub.TCoin, Game.Tray.Shown.Count));
    }

    /// <summary>
    /// Three reasons for a refusal: the aid is still locked, nothing has been picked, or six tiles
    /// leave too little room in the tray. Each has its own notice and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, Hint, "This tool unlocks at level 10.")]
    [InlineData(9, 0, Undo, "There is no tile to take back.")]
    [InlineData(300, 6, Hint, "The tray has no room for a hint.")]
    public void AnAidThatCannotActSaysWhyAndIsFree(int level, int picks, string aid, string notice)
    {
        Open(level);
        player.PickBadly(picks);
        app.Advance(1);
        app.SetCoins(30);

        app.Tap(aid);

        Assert.Equal((30, notice), (app.Hub.TCoin, app.TextOf("infoNode.textLabel")));
    }

    [Fact]
    public void TheCountdownAsksForOneAdvertisementWhichTakesThreeTilesBack()
    {
        app.WaitForAds();
        Open(300);
        player.Lose();
        // Taken before the countdown ends, because the revival changes the tray.
        var kept = Game.Tray.Shown.Count - StagePlay.ReviveUndos;

        // Nothing is tapped: the popup must close by itself and bring the advertisement.
        app.AdvanceUntil(() => !app.Shows(TileVarnPlayer.FailPopup), withinSeconds: 6);
        player.WaitUntilReady();

        Assert.Equal((kept, GameStatus.ready), (Game.Tray.Shown.Count, Game.State));
        Assert.Single(app.Services.Ads, ad => ad.WasShown);
        AssertDrawnAsHeld();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatIsDrawnIsWhatTheRulesHoldAfterAnyHastyPlay(int seed)
    {
        // The seed fixes the moves, so a failing run can be repeated.
        var random = new Random(seed);
        app.WaitForAds();
        app.SetCoins(10_000);
        Open(840);
        for (var move = 1; move <= 90 && !Game.CheckState(GameStatus.win); move++)
        {
            var aid = random.GetItems([Undo, Undo, Hint, Reshuffle], 1)[0];
            // One tap in three goes to an aid, the others to a random free tile. The wait of at
            // most 0.4 seconds lets taps arrive while earlier animations still run.
            var target = random.Next(3) == 0 ? app.Find(aid) : player.Stack[player.FreeTiles.MinBy(_ => random.Next()).Cell];
            app.Tap(target.StageCenter);
            app.Advance(random.NextDouble() * 0.4);
            if (Game.CheckState(GameStatus.fail))
            {
                app.AdvanceUntil(() => app.Shows(TileVarnPlayer.FailPopup));
                // Without a loaded advertisement there is no revival to watch for, so the popup is
                // cancelled instead.
                var hasAd = app.Services.Ads.Any(ad => ad is { IsReady: true, Kind: AdKind.RewardedInterstitial });
                app.Tap(hasAd ? "btnAd" : "btnCancel");
            }

            player.WaitUntilReady();
            // The check itself advances the app by 2.5 seconds, so running it after each move
            // would take the haste out of the play.
            if (move % 10 == 0)
            {
                AssertDrawnAsHeld();
            }
        }
    }

    [Fact]
    public void AnAidsLessonOpensOnceOnItsLevelAndHoldsTheGame()
    {
        Open(4);
        player.Win();
        app.Tap("btnNextLevel");
        app.AdvanceUntil(() => app.Shows(TileVarnPlayer.Tutorial));
        // Winning level 4 leads to level 5, where the undo lesson is due. Its flag is already
        // stored while the lesson is open, and clicks on the board are held back until Continue.
        Assert.Equal(("Undo", 1), (app.TextOf("titleLabel"), app.Store.GetInt("guide4")));
        Assert.False(Game.CheckGameClickEnable());

        app.Advance(6);
        app.Tap("btnContinue");
        Assert.Equal(GameStatus.ready, Game.State);
    }

    [Fact]
    public void TheTaskButtonWorksOnASecondVisit()
    {
        Open(1);
        app.Tap("btnPause");
        app.Tap("btnLevelList");
        // Entering the level a second time must leave the page's buttons working, not only on the
        // first visit.
        app.Tap("levelList.1");

        app.Hub.SetCurrentTaskWinBtn(true);
        app.Tap("TileVarnGamePlay.btnFreeGift");

        Assert.True(app.Shows("PopUpTask"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingInMidAnimationOrFromTheFailPopupLeavesNothingRunning(bool hasLost)
    {
        app.WaitForAds();
        app.SetCoins(100);
        // Counted before the level opens, so that whatever the level leaves behind after closing
        // makes the two counts differ.
        var before = app.Census();
        Open(300);

        if (hasLost)
        {
            player.Lose();
            app.Tap("closeBtn");
        }
        else
        {
            player.PickBadly(2);
            app.Tap(Reshuffle);
            app.LeaveGame();
        }

        app.Advance(2);
        Assert.Equal(before, app.Census());
    }

    [Fact]
    public void OneKeyClearWinsEvenWithATileInFlight()
    {
        Open(3);
        // No time is advanced here, so the two picked tiles are still on their way when the level
        // is cleared.
        player.PickBadly(2);

        player.Logic.OneKeyClear();
        app.Advance(2);

        Assert.True(app.Shows("PopUpGameOver"));
        Assert.Equal((4, 3), (app.Store.GetInt(HubLevel), player.Logic.Levels.LoadGrade(3).Star));
    }

    private void Open(int level)
    {
        player.Open(level);
        player.WaitUntilReady();
    }

    private void AssertDrawnAsHeld()
    {
        // Gives flights and reshuffles time to end; before that, positions need not match.
        app.Advance(2.5);
        var held = Game.Map.Tiles.Concat(Game.Tray.Shown).ToHashSet();
        Assert.All(held.CountBy(tile => tile.Kind), kind => Assert.Equal(0, kind.Value % 3));
        // Compared as sets in both directions: a held tile without a block on stage fails, and so
        // does a block left over from a vanished tile.
        Assert.Equal(held, player.Stack.Blocks.Where(block => block.IsOnStage).Select(block => block.Tile).ToHashSet());
        foreach (var cell in Game.Map.Tiles.Select(tile => tile.Cell))
        {
            var block = player.Stack[cell];
            // A board block must sit in its own layer's container and be lit exactly when the
            // rules allow it to be picked.
            Assert.Equal((player.Stack.Layers[cell.Layer], Game.Map.CheckBlockClickEnable(cell)), (block.Parent, block.IsLit));
            Assert.InRange(Vector2.Distance(player.Stack.GetBlockPosition(cell), block.StageCenter), 0, 0.1f);
        }

        // The order of Shown gives the slots, so a block must stand where its tile's index in the
        // tray puts it.
        foreach (var (slot, block) in Game.Tray.Shown.Select(tile => player.Stack[tile.Cell]).Index())
        {
            Assert.Equal(app.Find("grooveNode").Position + BoardGeometry.GetSlotPosition(slot, block.Size), block.Center);
        }
    }
}
