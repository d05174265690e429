/*
 * Drives the hub without a display through launches, taps and returns from games, and checks which
 * screens are open, which buttons take a tap and how many coins are left. Each test starts its own
 * player and works on it in order, for a relaunch or a return home acts on what the steps before
 * it stored. Where an animation may still be running, a test settles the app before it looks at
 * the screens.
 */
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Hub;

public sealed class NavigationTests
{
    [Fact]
    public void TheResumeOfferComesAtEachLaunchUntilAcceptedAndItsFlagIsReadOnce()
    {
        using var app = HubPlayer.Start();
        app.Relaunch();
        Assert.Equal(["MainPage"], app.Screens());
        app.Play(level: 5);

        app.Relaunch();
        Assert.Equal("Tile Connect", app.TextOf("PopUpLastGameContinue.nameLabel"));
        // Declining must not use the offer up: the next relaunch has to find btnOk again.
        app.Tap("btnCancel");
        app.Settle();
        Assert.Equal(["MainPage"], app.Screens());

        app.Relaunch();
        app.TapTwice("btnOk");
        Assert.Equal(["PlayTopBar"], app.Screens());
        Assert.Equal("Level 5", app.TextOf("levelLabel"));
        Assert.False(app.Hub.IsYesLastGame());
        app.AssertCoins(100);
    }

    [Fact]
    public void ADailyBonusThatIsDueTakesThePlaceOfTheResumeOffer()
    {
        using var app = HubPlayer.StartReturning();
        app.Play();

        app.Relaunch();
        app.Tap("btnReward");

        app.AssertCoins(130);
        Assert.Equal(["MainPage"], app.Screens());
    }

    [Fact]
    public void TapsOnTwoCardsOpenOnlyTheFirst()
    {
        using var app = HubPlayer.Start();
        app.UnlockAll();

        app.TapTwice("gameList.Rurez99", "gameList.TileConnect");
        app.Settle();

        Assert.Equal(["PlayTopBar"], app.Screens());
        Assert.Equal(["Main", "Rurez99"], app.Runtime.Scenes.Loaded);
    }

    /// <summary>
    /// The bonus may not cover the game that is opening, so only PlayTopBar shows after the tap,
    /// and the reward is there after the second return.
    /// </summary>
    [Fact]
    public void ABonusThatFallsDueWhileACardSlidesOutWaitsForTheNextReturnHome()
    {
        using var app = HubPlayer.StartReturning();
        app.UnlockAll();
        app.Play();
        app.LeaveGame();

        app.Tap("gameList.Rurez99");
        app.Settle();
        Assert.Equal(["PlayTopBar"], app.Screens());

        app.LeaveGame();
        app.Tap("btnReward");
        app.AssertCoins(130);
    }

    /// <summary>
    /// Counts come in steps of 30: newest / 30 rounded down, plus two, times 30. So 59 gives (1 +
    /// 2) * 30 = 90, while 961 would give 1020 but is held at 990.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(30, 90)]
    [InlineData(59, 90)]
    [InlineData(961, 990)]
    public void ALevelListOpensAtTheNewestLevelWithLockedOnesBehindIt(int newest, int items)
    {
        using var app = HubPlayer.Start();
        app.OpenLevels(GameStr.TileConnect, newest);

        app.OpenGame(GameStr.TileConnect);

        Assert.Equal(items, app.Find<ListView>("levelList").ItemCount);
        Assert.False(app.CanTap($"levelList.{newest + 1}"));
        app.TapTwice($"levelList.{newest}");
        Assert.Equal($"Level {newest}", app.TextOf("levelLabel"));
    }

    [Fact]
    public void AReopenedLevelListHasGrownAndPagesFromEndToEnd()
    {
        using var app = HubPlayer.Start();
        app.OpenGame(GameStr.TileConnect);
        app.Tap("btnBack");
        app.OpenLevels(GameStr.TileConnect, 31);
        app.OpenGame(GameStr.TileConnect);
        Assert.False(app.CanTap("btnLeft"));

        // Both taps come before the list settles and both have to count, since level 90 is at the
        // far end.
        app.Tap("btnRight");
        app.Tap("btnRight");
        app.Settle();
        Assert.True(app.Shows("levelList.90"));
        Assert.False(app.CanTap("btnRight"));

        app.Tap("btnLeft");
        app.Settle();
        app.Tap("levelList.31");
        Assert.Equal(31, app.Hub.LevelNum);
    }
}
