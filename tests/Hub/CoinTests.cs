/*
 * Tests how the hub pays and spends coins: gifts, free coins for an advertisement, help in a game,
 * unlocking a game and options before a game. Each test starts a headless app, often with a preset
 * balance, taps its way through the windows and ends by comparing the stored and shown balance.
 * Many taps are doubled, so a payment that ran twice would show as a wrong sum. The cool-down
 * tests move the calendar and relaunch, because the waits are worked out from payment times kept
 * in the store.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class CoinTests
{
    [Theory]
    [InlineData("btnCancel", 1)]
    [InlineData("btnAd", 2)]
    public void TheGiftPaysAShownAmountOnceAndCoolsDownAcrossARelaunch(string choice, int rate)
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        var amount = OpenAGiftBox(app);

        app.TapTwice(choice);
        app.TapTwice("btnOk");
        // A new player holds 100 coins, so a gift of 50 would leave 150 when taken plainly and 200
        // when doubled by the advertisement.
        app.AssertCoins(100 + (rate * amount));
        Assert.Equal(["MainPage"], app.Screens());
        Assert.Equal(rate == 2 ? ["rewardedAd_freeGift", "get_freeGift_1"] : ["get_freeGift_1"], app.Services.Analytics);

        // Thirty seconds of the four hours are left at the relaunch. The label check accepts 20 to
        // 29 seconds, since the start itself takes up a little of that time.
        RelaunchAt(app, "freeGiftLastTime", TimeSpan.FromHours(4) - TimeSpan.FromSeconds(30));
        Assert.False(app.CanTap("btnFreeGift"));
        Assert.StartsWith("00:00:2", app.TextOf("btnFreeGift.timeLabel"), StringComparison.Ordinal);
        app.Advance(30);
        Assert.True(app.CanTap("btnFreeGift"));
        app.AssertCoins(100 + (rate * amount));
    }

    [Fact]
    public void AGiftThatIsClosedUntakenPaysNothingAndIsOfferedAgain()
    {
        using var app = HubPlayer.Start();
        OpenAGiftBox(app);

        app.Tap("closeBtn");

        app.AssertCoins(100);
        Assert.True(app.CanTap("btnFreeGift"));
    }

    [Fact]
    public void FreeCoinsCoolDownEverywhereAndAcrossARelaunch()
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();

        app.Tap("btnFreeCoins");
        app.TapTwice("btnAd");
        // The second tap must not ask for another advertisement, which would raise the tip, nor
        // pay again: 100 + 30 = 130.
        Assert.False(app.Shows("PopupSimpleTip"));
        app.AssertCoins(130);

        // The cool-down lasts ten minutes, so half a minute remains, and the store's item has to
        // be locked along with the button on the main page.
        RelaunchAt(app, "freeCoinLastTime", TimeSpan.FromMinutes(9.5));
        Assert.False(app.CanTap("btnFreeCoins"));
        app.Tap("btnAdd");
        Assert.False(app.CanTap("storeList.StroeListItem02.btn"));
        app.Tap("btnGame");
        app.Play();
        app.Tap("btnAdd");
        // One second lets the window's state catch up, while about half a minute of waiting is
        // still to come.
        app.Advance(1);
        Assert.False(app.CanTap("btn"));

        app.Advance(30);
        app.Tap("btn");
        app.Tap("btnAd");
        app.AssertCoins(160);
    }

    [Fact]
    public void AClockSetBackMakesNoCoolDownLongerThanItself()
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        app.Tap("btnFreeCoins");
        app.TapTwice("btnAd");
        app.Settle();
        // Copying the payment time starts the gift's cool-down at the same moment, without playing
        // through a gift.
        app.Store.SetInt("freeGiftLastTime", app.Store.GetInt("freeCoinLastTime"));

        // The payments now lie a day in the future. Plain subtraction would make the free coins
        // wait 86400 + 600 seconds, but the wait must be cut to its full length: 600 seconds here
        // and 14400 for the gift.
        app.Calendar.Advance(-TimeSpan.FromDays(1));
        app.Advance(1.5);
        Assert.InRange(SecondsOn(app, "btnFreeCoins.timeLabel"), 595, 600);
        Assert.InRange(SecondsOn(app, "btnFreeGift.timeLabel"), 14395, 14400);

        // Ten minutes on the set-back clock are enough, although it still shows a time before the
        // stored payment.
        app.Calendar.Advance(TimeSpan.FromMinutes(10));
        app.Advance(1);
        Assert.True(app.CanTap("btnFreeCoins"));
        app.Tap("btnFreeCoins");
        app.TapTwice("btnAd");
        app.AssertCoins(160);
    }

    [Fact]
    public void AnAdvertisementThatIsClosedEarlyPaysNothingAndCanBeTriedAgain()
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        // The advertisement closes without a reward event, so neither coins nor the video task may
        // count it.
        app.Services.AdOutcome = [AdEvent.Closed];
        app.Tap("btnFreeCoins");

        app.Tap("btnAd");
        app.AssertCoins(100);

        app.Services.AdOutcome = [AdEvent.RewardEarned, AdEvent.Closed];
        // The offer is still open after the failed try, so it is tapped again without being
        // reopened. The task count of 1 below shows that only the rewarded try was counted.
        app.Tap("btnAd");
        app.AssertCoins(130);
        Assert.Equal(1, app.Store.GetInt("task_WatchVideoIntArray0"));
    }

    [Fact]
    public void APriceThatCantBePaidLeadsToCoinsFromTheStoreAndFromAnAdvertisement()
    {
        // Help costs 30 coins, so 29 is one short and opens the window that leads to the store.
        using var app = HubPlayer.Start(("playerTCoin", 29));
        app.WaitForAds();
        app.Play();

        app.Tap("btnAid");
        app.Tap("btnStroe");
        app.Tap("btn");
        app.Tap("PopUpFreeCoins.btnAd");
        app.AssertCoins(59);

        // The window without coins was still open beneath the store. Its own advertisement adds
        // another 30, 59 + 30 = 89, and closes it.
        app.Tap("PopUpStore.closeBtn");
        app.TapTwice("PopUpNoCoins.btnAd");
        app.AssertCoins(89);
        Assert.Equal(["PlayTopBar"], app.Screens());

        // 89 coins would cover help twice, so 59 shows that the second tap bought nothing.
        app.TapTwice("btnAid");
        app.AssertCoins(59);
    }

    /// <summary>
    /// The price is 1300. With 1299 nothing is sold, 1300 is used up exactly, and 2700 leaves 1400,
    /// which would pay for a second sale if the double tap caused one.
    /// </summary>
    [Theory]
    [InlineData(1299, 1299, true)]
    [InlineData(1300, 0, false)]
    [InlineData(2700, 1400, false)]
    public void ALockedGameIsSoldOnceAndOnlyForItsFullPrice(int coins, int coinsLeft, bool staysLocked)
    {
        using var app = HubPlayer.Start(("playerTCoin", coins));
        app.Tap("gameList.Mahjong");

        app.TapTwice("btnUnLock");

        app.AssertCoins(coinsLeft);
        Assert.Equal((staysLocked, staysLocked), (app.Shows("PopUpLocked"), app.Shows("PopUpNoCoins")));
        Assert.Equal(staysLocked ? 0 : 1, app.PageOf("btnTask"));
        // The relaunch proves that the sale was stored: page 1 of the card is the locked one, page
        // 0 the open one.
        app.Relaunch();
        Assert.Equal(staysLocked ? 1 : 0, app.PageOf("gameList.Mahjong"));
    }

    [Fact]
    public void ADoubleTapOnALockedCardBuysNothing()
    {
        using var app = HubPlayer.Start(("playerTCoin", 2000));

        // The second tap lands on the same point one frame later and must not reach the purchase
        // button of the window that the first one opens.
        app.TapTwice("gameList.Voze");

        app.AssertCoins(2000);
        Assert.True(app.CanTap("btnUnLock"));
    }

    [Theory]
    [InlineData("n20.btnPay", 200)]
    [InlineData("n20.btnAd", 300)]
    public void ADropNumberOptionThatIsOnCantBeBoughtAgain(string firstTap, int coinsLeft)
    {
        using var app = HubPlayer.Start(("playerTCoin", 300));
        app.WaitForAds();
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        Assert.False(app.CanTap("n21.btnPay") || app.CanTap("n21.btnAd"));

        // The option costs 100 coins. After the advertisement the second tap goes to the pay
        // button, so a balance of 200 instead of 300 would reveal a double purchase.
        app.TapTwice(firstTap, "n20.btnPay");
        app.Tap("btnBack");
        app.Settle();
        // Opening the game's window afresh checks that the option is kept, not just drawn.
        app.OpenGame(GlobalConfig.GameStr.DropNumber);

        Assert.Equal((true, false, 1), (app.Hub.IsNextNumber, app.Hub.Is512Number, app.PageOf("n20", "c1")));
        Assert.False(app.CanTap("n20.btnPay") || app.CanTap("n20.btnAd"));
        app.AssertCoins(coinsLeft);
    }

    /// <returns>The amount in it.</returns>
    private static int OpenAGiftBox(HeadlessApp app)
    {
        app.Tap("btnFreeGift");
        // The amounts must be read before a box is opened. The set drops duplicates, so its count
        // of three below also proves that they differ.
        var shown = Enumerable.Range(1, 3).Select(box => app.TextOf($"selectBox0{box}.n18")).ToHashSet();
        app.Advance(4);
        Assert.False(app.CanTap("selectBox01"));

        app.Tap("selectBox01");
        Assert.Equal(3, shown.Count);
        Assert.Contains(app.TextOf("boxOpen.n18"), shown);
        return Invariant.ParseInt(app.TextOf("boxOpen.n18"));
    }

    /// <summary>The wait that a label shows as "mm:ss" or "hh:mm:ss".</summary>
    private static int SecondsOn(HeadlessApp app, string label) =>
        app.TextOf(label).Split(':').Aggregate(0, (seconds, part) => (seconds * 60) + Invariant.ParseInt(part));

    /// <summary>
    /// Places the clock relative to the payment time stored under the key, in Unix seconds, and
    /// then relaunches. The payment must already be in the store.
    /// </summary>
    private static void RelaunchAt(HeadlessApp app, string paidAtKey, TimeSpan later)
    {
        app.Calendar.Now = DateTimeOffset.FromUnixTimeSeconds(app.Store.GetInt(paidAtKey)) + later;
        app.Relaunch();
    }
}
