/*
 * Tests what follows a finished game: experience and levels, the chest, newly opened games, the
 * rating request, the coin offer and the way home to the daily bonus. Most tests preset the stored
 * experience and game count so that one win crosses, or just misses, a threshold. They then tap
 * through the chain of windows and check the store, the balance and which screens remain. The
 * experience table tested here explains the presets used by the others.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Hub;

public sealed class GameOverTests
{
    /// <param name="secondsAtHome">Long enough for the window to be built ahead, behind the main page, or not.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ANewPlayersFirstWinOpensTheChestAndLeadsHomeToTheDailyBonus(double secondsAtHome)
    {
        using var app = HubPlayer.Start();
        var stored = app.Store.Entries.ToDictionary();
        app.Advance(secondsAtHome);
        // Building the window ahead must leave no trace: the store is unchanged and no other
        // screen shows.
        Assert.Equal(stored, app.Store.Entries.ToDictionary());
        Assert.Equal(["MainPage"], app.Screens());
        app.Play();

        app.TapTwice("btnWin");
        // The first win fills level 1, which needs one experience, and its chest adds 50 coins to
        // the 100.
        app.AssertCoins(150);
        Assert.Equal("2", app.TextOf("PopUpGameOver.levelBar.levelLabel"));
        Assert.Equal("ui://Main/iconChest02", app.Find<Loader>("PopUpGameOver.iconChest.iconChest").Url);
        Assert.Equal((1, 1, 0, 1), (app.Sounds.Count(13), app.Sounds.Count(14), app.Sounds.Count(15), app.Sounds.Count(5)));
        // Both counts are 1 although the win was tapped twice, so one game is booked once.
        Assert.Equal((1, 1), (app.Store.GetInt("gameOverCount"), app.Store.GetInt("playerTExp")));
        Assert.Equal(["playGame_tileConnect"], app.Services.Analytics);

        app.TapTwice("btnNextLevel");
        Assert.Equal("Level 2", app.TextOf("PlayTopBar.levelLabel"));
        app.Tap("btnWin");
        // Level 2 needs two experience and now has one, so there is no chest and the balance stays
        // at 150.
        app.AssertCoins(150);
        Assert.Equal("ui://Main/iconChest01", app.Find<Loader>("PopUpGameOver.iconChest.iconChest").Url);

        app.Tap("PopUpGameOver.btnHome");
        app.Tap("btnReward");
        app.AssertCoins(180);
        Assert.Equal(["MainPage"], app.Screens());
        // Levels 1 and 2 are won, so the card names the third as next.
        Assert.Equal("3/990", app.TextOf("gameList.TileConnect.levelLabel"));
    }

    /// <summary>
    /// Levels need 1, 2, 3, 4 and then always 5 experience. A total of 9 uses up 1 + 2 + 3 = 6 and
    /// leaves 3 of the 4 for level 4, while 15 uses up all five steps and starts level 6, which
    /// needs 5 again and not 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 2, 0, 2)]
    [InlineData(9, 4, 3, 4)]
    [InlineData(14, 5, 4, 5)]
    [InlineData(15, 6, 0, 5)]
    public void EachLevelTakesMoreExperienceUpToFive(int total, int level, int inside, int needed)
    {
        var actual = PlayerLevel.Of(total);

        Assert.Equal((level, inside, needed), (actual.Level, actual.Experience, actual.Needed));
    }

    [Fact]
    public void ALevelThatOpensAGameAnnouncesItAndMarksItUntilItIsEntered()
    {
        // The win makes 10 experience, which is exactly the start of level 5, where Drop Number
        // opens.
        using var app = HubPlayer.Start(("playerTExp", 9));
        app.Play();

        app.Tap("btnWin");
        Assert.Equal("Drop Number", app.TextOf("PopUpUnlockGame.nameLabel"));
        app.Tap("btnUnLock");
        app.Tap("btnReward");
        // 100 at the start, 50 from the chest and 30 from the daily bonus.
        app.AssertCoins(180);
        Assert.Equal(["MainPage"], app.Screens());
        Assert.Equal((0, 1), (app.PageOf("gameList.DropNumber"), app.PageOf("gameList.DropNumber", "new")));
        Assert.Equal(2, app.Store.GetInt("task_UnlockGameIntArray0"));

        // Entering the game is what clears the mark. Until then the card is open, on status page
        // 0, but still marked as new.
        app.Tap("gameList.DropNumber");
        app.Tap("btnPlay");
        app.LeaveGame();
        Assert.Equal(0, app.PageOf("gameList.DropNumber", "new"));
        app.AssertCoins(180);
    }

    [Fact]
    public void TheDailyBonusWaitsUntilTheNewGamesCardHasBeenPointedOut()
    {
        using var app = HubPlayer.Start(("playerTExp", 9), ("gameOverCount", 1));
        app.Play();
        app.Tap("btnWin");

        app.Tap("btnUnLock");
        // Half a second after the unlock the new card is on show and can be tapped, and the bonus
        // window must not cover it yet.
        app.Advance(0.5);
        Assert.Equal((false, true), (app.Shows("PopUpDaily"), app.CanTap("gameList.DropNumber")));

        app.Advance(2);
        Assert.True(app.Shows("PopUpDaily"));
    }

    /// <summary>
    /// The win itself is counted first, so 6 and 13 become the seventh and fourteenth game over,
    /// while 7 becomes the eighth. Three experience becomes 4, which is only level 3, and 9 becomes
    /// 10, which opens a game and so takes the place of the request.
    /// </summary>
    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(6, 13, true)]
    [InlineData(6, 7, false)]
    [InlineData(3, 6, false)]
    [InlineData(9, 6, false)]
    public void EverySeventhGameOverFromLevelFourAsksForARatingUnlessAGameOpens(int experience, int gameOvers, bool asks)
    {
        using var app = HubPlayer.Start(("playerTExp", experience), ("gameOverCount", gameOvers));
        app.Play();

        app.Tap("btnWin");
        app.Settle();

        Assert.Equal(asks, app.Services.Calls.Contains("launch review"));
        Assert.Equal(asks, app.Services.Analytics.Contains("fiveStar_show"));
    }

    /// <summary>
    /// The count normally equals the level won. Winning Mahjong level 999 must store 1000, or a
    /// goal of 1000 could not be reached.
    /// </summary>
    [Theory]
    [InlineData(GameStr.DidezOre, 799, 799)]
    [InlineData(GameStr.DidezOre, 800, 800)]
    [InlineData(GameStr.Mahjong, 998, 998)]
    [InlineData(GameStr.Mahjong, 999, 1000)]
    public void TheLastGoalOfALevelTaskCanBeReached(GameStr game, int levelWon, int count)
    {
        using var app = HubPlayer.Start();
        app.OpenLevel(game, levelWon);

        app.Tap("btnWin");

        Assert.Equal(count, app.Store.GetInt($"task_{game}IntArray0"));
    }

    [Fact]
    public void TheCoinOfferPaysOnceForEachGameOverAndLeavesTheCoolDownAlone()
    {
        // Six experience becomes seven, which stays within level 4, so no chest blurs the sum: the
        // offer alone pays 100.
        using var app = HubPlayer.Start(("playerTExp", 6));
        app.WaitForAds();
        app.Play();
        app.Tap("btnWin");

        app.Tap("PopUpGameOver.btnAd");
        app.TapTwice("PopUpFreeCoins.btnAd");
        app.AssertCoins(200);
        Assert.False(app.CanTap("PopUpGameOver.btnAd"));
        // This offer must not start the wait of the free coins on the main page, so their payment
        // time is still unset.
        Assert.Equal(0, app.Store.GetInt("freeCoinLastTime"));
        Assert.Contains("rewardedAd_gameoverCoin", app.Services.Analytics);

        app.Tap("btnNextLevel");
        app.Tap("btnWin");
        app.Settle();
        Assert.True(app.CanTap("PopUpGameOver.btnAd"));
    }

    [Theory]
    [InlineData("btnPause")]
    [InlineData("btnHome")]
    [InlineData("btnLose")]
    public void GoingHomeFromAResultClosesTheWindowThatItCovered(string opener)
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        app.Play();
        app.Tap(opener);

        // The result is opened directly over the window that the opener left, to make the two
        // overlap.
        app.Hub.ShowGameOverWin(GameOverType.Plain, 0, 0, null, app.Hub.BackMainPage);
        app.Tap("PopUpGameOver.btnHome");
        app.Tap("btnReward");
        // Six seconds outlast the five-second countdown of the continue window. Had one been left
        // behind, its advertisement would have been shown by now.
        app.Advance(6);

        Assert.Equal(["MainPage"], app.Screens());
        Assert.DoesNotContain(app.Services.Ads, ad => ad.WasShown);
    }
}
