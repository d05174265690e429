/*
 * Tests the windows that open over a running game or the main page: pause, no coins, store,
 * continue, language and the switches. Callbacks passed to the hub write into a list, so a test
 * can tell which way out was taken and how often. Where windows overlap, a pixel of the screenshot
 * shows what is really visible. The language and switch tests follow a choice from the pause
 * window to the main page and its settings.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class InGameWindowTests
{
    [Theory]
    [InlineData(PauseType.Levels, "btnHome btnRestart btnLevelList closeBtn")]
    [InlineData(PauseType.Score, "btnHome btnRestart closeBtn")]
    [InlineData(PauseType.Timed, "btnHome btnLevelList closeBtn")]
    public void ThePauseWindowOffersItsTypesWaysOutAndEachActsOnce(PauseType type, string offered)
    {
        string[] buttons = ["btnHome", "btnRestart", "btnLevelList", "closeBtn"];
        var calls = new List<string>();
        // Each way out only records its own name, so a button wired to the wrong action shows up
        // in the final comparison.
        var actions = Array.ConvertAll(buttons, button => (Action)(() => calls.Add(button)));
        using var app = HubPlayer.Start();
        app.Play();

        foreach (var button in buttons)
        {
            // Straight after the last closing, whose clean-up must spare this opening.
            app.Hub.ShowPauseWin(type, actions[0], actions[1], actions[2], actions[3]);
            app.Advance(1);
            // Buttons that this type leaves out are skipped. The rest are tapped in the array's
            // order, which is why the expected text lists them in that order.
            if (app.Shows($"PopUpPauseGame.{button}"))
            {
                app.TapTwice($"PopUpPauseGame.{button}");
            }
        }

        Assert.Equal(offered, string.Join(' ', calls));
    }

    [Fact]
    public void AWindowOpenedOverAnotherHidesItUntilItCloses()
    {
        // One coin too few for help, so that its button opens the window without coins.
        using var app = HubPlayer.Start(("playerTCoin", 29));
        app.Play();
        app.Tap("btnAid");
        app.Advance(1);
        // The place of the close button is kept as a point, because the colour there is compared
        // later when that button may be gone or hidden.
        var peek = app.Find("PopUpNoCoins.closeBtn").StageCenter;
        app.Tap("PopUpNoCoins.closeBtn");
        app.Tap("btnAdd");
        var storeAlone = ColorAt(app, peek);
        app.Tap("PopUpStore.closeBtn");

        app.Tap("btnAid");
        app.Tap("btnStroe");
        // With the other window open beneath, the store must look just as it did alone. A
        // different colour would mean that the lower window shines through.
        Assert.Equal(storeAlone, ColorAt(app, peek));

        app.Tap("PopUpStore.closeBtn");
        Assert.NotEqual(storeAlone, ColorAt(app, peek));
        app.Tap("PopUpNoCoins.closeBtn");
        app.Advance(1);
        Assert.Equal(["PlayTopBar"], app.Screens());
    }

    /// <summary>
    /// With no tap at all the countdown runs out and starts the advertisement by itself. With two
    /// taps the first one decides, whatever the second one hits a frame later.
    /// </summary>
    [Theory]
    [InlineData(null, null, "continued")]
    [InlineData("btnAd", "btnAd", "continued")]
    [InlineData("btnAd", "btnCancel", "continued")]
    [InlineData("btnCancel", "btnAd", "gave up")]
    public void TheContinueWindowEndsInExactlyOneWay(string? firstTap, string? secondTap, string ending)
    {
        var calls = new List<string>();
        using var app = HubPlayer.Start();
        app.WaitForAds();
        app.Hub.ShowRelifeWin(() => calls.Add("gave up"), () => calls.Add("continued"), 512);
        // The countdown begins at five, and two whole seconds have passed.
        app.Advance(2.1);
        Assert.Equal("Continue (3)", app.TextOf("btnAd"));

        if (firstTap is not null)
        {
            app.TapTwice(firstTap, secondTap);
        }

        // Long enough for the countdown and the advertisement to end, so a late second callback
        // would also be in the list.
        app.Advance(10);

        Assert.Equal([ending], calls);
        Assert.Equal(ending == "continued" ? ["rewardedAd_relife"] : [], app.Services.Analytics);
        Assert.Equal(["MainPage"], app.Screens());
    }

    [Fact]
    public void WithNoAdvertisementTheContinueWindowCanStillBeLeft()
    {
        using var app = HubPlayer.Start();
        app.OpenGame(GlobalConfig.GameStr.Trigon);

        app.Tap("btnLose");
        // No advertisement has been waited for, so the end of the countdown brings only a tip. The
        // window must stay usable, or the player would be stuck in it.
        app.Advance(5.5);
        Assert.True(app.Shows("PopupSimpleTip"));
        app.Tap("btnCancel");

        Assert.Equal("6000", app.TextOf("scoreLabel01"));
        Assert.Equal(6000, app.Store.GetInt("task_TrigonIntArray0"));
    }

    [Fact]
    public void ALanguageChosenInAGameReachesThePauseWindowTheGameAndTheNextLaunch()
    {
        using var app = HubPlayer.Start();
        app.Play();
        app.Tap("btnPause");
        app.Tap("btnLanguage");

        app.Tap("list.zh_CN");
        // The pause window was already open beneath the language list, so its texts have to change
        // in place, as must the game's top bar.
        Assert.Equal("暂停", app.TextOf("PopUpPauseGame.titleLabel"));
        app.Tap("PopUpLanguage.closeBtn");
        Assert.Equal("第 1 关", app.TextOf("PlayTopBar.levelLabel"));

        app.Tap("PopUpPauseGame.btnHome");
        Assert.Equal("游戏", app.TextOf("btnGame"));
        Assert.NotEqual("Tile Connect", app.TextOf("gameList.TileConnect"));
        // The relaunch shows that the language is stored and not merely held by the running app.
        app.Relaunch();
        Assert.Equal("游戏", app.TextOf("btnGame"));
        app.AssertCoins(100);
    }

    [Fact]
    public void SwitchesOfThePauseWindowActAtOnceAndShowInTheSettings()
    {
        using var app = HubPlayer.Start();
        app.Play();
        app.Tap("btnPause");

        app.Tap("btnSwitch01");
        app.Tap("btnSwitch03");
        // The hub is asked directly for a vibration, and the switch has to keep it from reaching
        // the device.
        app.Hub.MyVibrate(100);
        Assert.Empty(app.Sounds.Looping);
        Assert.DoesNotContain("Vibration.myVibrate(100)", app.Device.NativeCalls);

        app.Tap("PopUpPauseGame.btnHome");
        app.Tap("btnSetting");
        app.Tap("btnSound");
        // Earlier sounds are forgotten, so that the next tap alone shows whether the sound switch
        // works.
        app.Sounds.Clear();
        app.Tap("btnLanguage");
        Assert.Empty(app.Sounds.Played);
        // Selected means switched off here: two were set in the pause window and the sound in the
        // settings.
        Assert.All(["btnMusic", "btnSound", "btnVibrate"], name => Assert.True(app.Find<Button>(name).Selected));
    }

    /// <summary>
    /// Waits a second for windows to finish moving before it takes the picture. The colour is a
    /// plain value and outlives the disposed picture.
    /// </summary>
    private static SkiaSharp.SKColor ColorAt(HeadlessApp app, Vector2 point)
    {
        app.Advance(1);
        using var picture = app.Screenshot();
        return picture.GetPixel((int)point.X, (int)point.Y);
    }
}
