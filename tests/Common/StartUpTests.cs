/*
 * Checks the way from launch to hub: the loading page, the defaults stored for a new player, the
 * filling in of an older save, and the warming of game resources. Tests that look at the loading
 * itself call Launch and FinishLoading apart, so that they can act in between; the others use
 * Start, which ends in the hub. Stored entries are copied with ToDictionary before later steps, to
 * have something fixed to compare with.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tests.CommonTests;

public sealed class StartUpTests
{
    [Fact]
    public void TheLoadingPageMovesEveryFrameAndGivesWayOnTimeWhileThePicturesAreDecoded()
    {
        using var app = new HeadlessApp(new HeadlessOptions { PreloadPictures = true });
        app.Launch();
        app.AdvanceUntil(() => app.Shows("LoadingPage.progress"));
        var bar = app.Find<ProgressBar>("LoadingPage.progress");
        var shown = new List<double>();

        // The bar is read before each step, so shown has one value per frame of the loading page.
        // The limit of 600 makes a page that never gives way fail the range check below instead of
        // hanging the test.
        while (app.Runtime.Scenes.Loaded is ["Loading"] && shown.Count < 600)
        {
            shown.Add(bar.Value);
            app.Step();
        }

        const int FramesOfTheWaits = 282;
        // With 282 frames of waiting, 285 to 287 frames are accepted, so decoding pictures may not
        // hold the page up. The first 270 values must differ, which means that the bar moved in
        // each of those frames.
        Assert.InRange(shown.Count, FramesOfTheWaits + 3, FramesOfTheWaits + 5);
        Assert.Distinct(shown[..270]);
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
        Assert.Equal(["MainPage"], app.Screens());
        // Shows that a preload was really started; otherwise the timing above would prove nothing.
        Assert.NotSame(Task.CompletedTask, app.Runtime.Resources.Preloading);
        Assert.Equal(
            ["initialise game services", "sign in silently", "register channel 123", "initialise social"], app.Services.Calls);
        Assert.Equal(["Bridge.initAar()", "Vibration.initAar()"], app.Device.NativeCalls);
    }

    [Fact]
    public void TheFirstLaunchStoresTheDefaultsAndTheSecondLeavesThem()
    {
        using var app = HeadlessApp.Start();
        NewPlayer.AssertIsIn(app.Store, today: 1773100800, language: 0);
        var first = app.Store.Entries.ToDictionary();

        app.Quit();
        app.Launch();
        // Four seconds in, the loading is not finished, and nothing may have been written yet. The
        // login count rises to 2 when the hub comes up.
        app.Advance(4);

        Assert.Equal(first, app.Store.Entries.ToDictionary());

        // Once the hub is up again, it has counted the start and changed nothing else.
        app.FinishLoading();
        first["loginCount"] = 2;
        Assert.Equal(first, app.Store.Entries.ToDictionary());
        Assert.Empty(app.Log.Warnings);
    }

    /// <summary>On a thread of its own, where any touch of the run throws, as it would behind the loading page.</summary>
    [Fact]
    public void EveryGameWarmsUpAsideWithoutTouchingTheRunOrWhatIsStored()
    {
        using var app = HeadlessApp.Start();
        app.UnlockAll();
        app.Enter(GlobalConfig.GameStr.DropNumber);
        app.Advance(1);
        var stored = app.Store.Entries.ToDictionary();
        var games = app.Runtime.Get<IReadOnlyList<IGamePlugin>>();
        var files = new ShippedFiles(app.Runtime.Resources);

        // Exceptions are caught on the worker, since one that escaped a thread would end the
        // process. Join comes before faults is read, so the list is complete by then.
        List<Exception> faults = [];
        var worker = new Thread(() => faults = [.. games.Select(game => Record.Exception(() => game.WarmUpAside(files))).OfType<Exception>()]);
        worker.Start();
        worker.Join();
        app.Advance(1);

        Assert.Empty(faults);
        Assert.Equal(stored, app.Store.Entries.ToDictionary());
        app.Relaunch();
        // Keys alone are compared here, because a launch changes values such as loginCount.
        Assert.Equal(stored.Keys.Order(), app.Store.Entries.Keys.Order());
    }

    [Fact]
    public void ASaveOfAVersionWithTenGamesGainsTheOtherTwoAndLosesNothing()
    {
        using var app = HeadlessApp.Start(arrange: store =>
        {
            store.SetInt("firstLoginTime", 1700000000);
            PlayDataHelper.SetIntArray("gameLock", [0, 1, 0, 1, 0, 1, 0, 0, 1, 1]);
            PlayDataHelper.SetIntArray("gameLevel", [900, 17, 0, 0, 0, 44, 1, 1, 0, 1000]);
            PlayDataHelper.SetIntArray("task_Prop", [12, 2, 0]);
        });

        // The ten stored entries stay as they are, zeros included, and the two added at the end
        // get a new player's defaults: 0 for the lock and 1 for the level.
        Assert.Equal([0, 1, 0, 1, 0, 1, 0, 0, 1, 1, 0, 0], PlayDataHelper.GetIntArray("gameLock"));
        Assert.Equal([900, 17, 0, 0, 0, 44, 1, 1, 0, 1000, 1, 1], PlayDataHelper.GetIntArray("gameLevel"));
        Assert.Equal([12, 2, 0], PlayDataHelper.GetIntArray("task_Prop"));
        Assert.Equal([0, 0, 0], PlayDataHelper.GetIntArray("task_DidezOre"));
        Assert.Equal(("[0]", 1700000000), (app.Store.GetString("levelList_TileConnect"), app.Store.GetInt("firstLoginTime")));
        Assert.Empty(app.Log.Warnings);
    }

    [Fact]
    public void WithoutTheBackendTheHubStillLoadsButGetsNoPushMessages()
    {
        using var app = new HeadlessApp();
        app.Log.ToleratesErrors = true;
        app.Launch();
        // Set after Launch but before loading finishes, because the dependencies are checked
        // during loading. The one error is expected, so the log has to tolerate it beforehand.
        app.Services.Dependencies = DependencyStatus.Unavailable;

        app.FinishLoading();

        Assert.Contains("Unavailable", Assert.Single(app.Log.Errors), StringComparison.Ordinal);
        Assert.Null(app.Runtime.Find<PushMessagingManager>());
    }

    [Fact]
    public void EveryGamesResourcesCanBeWarmed()
    {
        using var app = HeadlessApp.Start();

        // The result is dropped: a game fails by throwing, and Assert.All goes through the rest
        // and reports the failures together.
        Assert.All(Enum.GetValues<GlobalConfig.GameStr>(), game => ResourceCache.Of(game));
    }
}
