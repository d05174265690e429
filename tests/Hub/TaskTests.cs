/*
 * Checks how tasks gain progress, become claimable and pay, through the task page, the buttons
 * that lead to it and the hub's own calls. Progress comes either from playing, spending and
 * watching, or straight from PlayDataManager when a test needs an exact figure. A task's page
 * number tells its state: 0 while nothing can be claimed, 1 when a reward waits and 2 once it is
 * finished. The manager is a shared instance, so the app has to be started before a test adds
 * progress to it.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class TaskTests
{
    [Fact]
    public void OneClaimPaysOneStageAndClaimingAllPaysTheRestInOneFlight()
    {
        using var app = HubPlayer.Start();
        PlayDataManager.Instance.AddTask_Upgraded(30);
        PlayDataManager.Instance.AddTask_Comment();
        app.Tap("btnTask");

        // The progress of 30 covers several stages, yet a double tap may pay only the first: 100 +
        // 10 = 110.
        app.TapTwice("task_Upgraded.btnReceive");
        app.AssertCoins(110);
        Assert.Equal((1, 1), (app.PageOf("task_Upgraded"), app.PageOf("btnTask")));

        // Forgets the first claim's sounds, so that the count below covers the claim of everything
        // alone.
        app.Sounds.Clear();
        app.TapTwice("taskNode.btnReceive");
        // Four stages are paid at once, 20, 30, 40 and 100. With the one claimed before they make
        // the five that the count shows.
        app.AssertCoins(110 + 20 + 30 + 40 + 100);
        Assert.Equal(1, app.Sounds.Count(20));
        Assert.Equal((0, 0), (app.PageOf("task_Upgraded"), app.PageOf("btnTask")));
        Assert.StartsWith("5/", app.TextOf("taskNode.numLabel"), StringComparison.Ordinal);
        Assert.Equal("task_Comment", app.Find<ListView>("TaskList").Children[^1].Name);
        Assert.False(app.CanTap("taskNode.btnReceive"));

        app.Tap("task_Upgraded.btnUndone");
        Assert.True(app.Shows("gameList"));
    }

    [Fact]
    public void ATasksGoalTakesTheFormOfItsNounForTheNumber()
    {
        using var app = HubPlayer.Start(HubPlayer.Options with { Locale = ("ru", "RU") });
        app.Tap("btnTask");

        // Russian picks the noun's form by the number: 5 and 10 take the genitive plural, as in
        // "партий", while 3 takes the form in "подсказки".
        Assert.Equal(
            ["Сыграй 10 партий", "Проведи в игре 5 минут", "Пройди 10 уровней", "Возьми 3 подсказки или бустера"],
            new[] { "task_SpecialGift", "task_GameTime", "task_CompleteLevel", "task_Prop" }
                .Select(task => app.TextOf(task + ".infoLabel")));
    }

    [Fact]
    public void WithEveryStageClaimedTheCountReadsFull()
    {
        // IntArray1 holds how many stages are claimed, so setting it to the number of goals
        // finishes a task. The comment task is left open so that its claim is made on the page.
        var finished = GlobalConfig.TaskDic.Where(task => task.Key is not ("task_Comment" or "task_SpecialGift"))
            .Select(task => ($"{task.Key}IntArray1", task.Value.Goals.Count)).ToArray();
        using var app = HubPlayer.Start(finished);
        app.Tap("btnStore");
        app.Tap("btnComment");
        app.Tap("btnTask");

        app.TapTwice("task_Comment.btnReceive");

        // A label that isn't two parts around one slash gives values that can't be equal, so the
        // comparison fails instead of passing by chance.
        var (claimed, stages) = app.TextOf("taskNode.numLabel").Split('/') is [var left, var right] ? (left, right) : ("", "?");
        Assert.Equal(stages, claimed);
        Assert.Equal(2, app.PageOf("task_Comment"));
    }

    [Fact]
    public void TheGamesTaskButtonShowsOnlyWhileSomethingCanBeClaimed()
    {
        using var app = HubPlayer.Start();
        app.Play();
        Assert.False(app.Shows("btnFreeGift"));

        // Three aids cost 90 of the 100 coins and complete a first stage worth 10, which leaves 20
        // at the end.
        for (var aid = 0; aid < 3; aid++)
        {
            app.Tap("btnAid");
        }

        app.Tap("btnFreeGift");
        app.Advance(1);
        // The popup's coins must lie over those of the top bar, within one unit, once it has had
        // time to open.
        Assert.InRange(Vector2.Distance(app.Find("PlayTopBar.coins").StageCenter, app.Find("PopUpTask.coins").StageCenter), 0, 1);
        app.Tap("closeBtn");
        app.Tap("btnFreeGift");
        app.Tap("taskNode.btnReceive");
        app.Tap("closeBtn");

        app.AssertCoins(100 - 90 + 10);
        Assert.False(app.Shows("btnFreeGift"));
    }

    /// <summary>
    /// Of 55 seconds in the app 25 are spent in the game, and 20 are stored: time is added in
    /// steps, and the unfinished step isn't in the store.
    /// </summary>
    [Fact]
    public void OnlyTimeInAGameCountsAsPlayTime()
    {
        using var app = HubPlayer.Start();
        app.Advance(15);
        app.Play();
        app.Advance(25);
        app.LeaveGame();
        app.Advance(15);

        Assert.Equal(20, app.Store.GetInt("task_GameTimeIntArray0"));
    }

    [Fact]
    public void TimeOnAnAdvertisementCountsAsTimeInTheAppAndInTheGame()
    {
        using var app = HubPlayer.Start(HubPlayer.Options with { UsesStandIns = true });
        app.Play();
        app.WaitForAds();
        app.Tap("btnAdd");
        app.Tap("btn");
        (int Today, int Played) Counted() =>
            (app.Store.GetInt("todayGameTime"), app.Store.GetInt("task_GameTimeIntArray0"));
        // Read just before the video, so that the wait for it to load isn't counted. The ranges
        // below allow for steps that are unfinished at either reading.
        var before = Counted();

        app.Tap("PopUpFreeCoins.btnAd");
        app.Advance(40);
        app.Tap("AdCard.btnReward");

        var after = Counted();
        Assert.InRange(after.Today - before.Today, 20, 40);
        Assert.InRange(after.Played - before.Played, 30, 40);
    }

    [Fact]
    public void ATaskThatBecomesClaimableIsLoggedOnceThoughItsCountGoesOn()
    {
        // The goal is five minutes, so 280 seconds lack 20. The first visit passes 300 and the
        // second only adds to a task that can already be claimed.
        using var app = HubPlayer.Start(("task_GameTimeIntArray0", 280));
        app.Play();
        app.Advance(65);
        app.LeaveGame();
        app.Play();
        app.Advance(25);

        Assert.Single(app.Log.Infos, line => line.Contains("task_GameTime can be claimed", StringComparison.Ordinal));
        Assert.True(app.Shows("btnFreeGift"));
    }

    [Fact]
    public void AVideoWatchedOnTheMainPageMarksTheTasksTab()
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        Assert.Equal(0, app.PageOf("btnTask"));

        app.Tap("btnFreeCoins");
        app.TapTwice("btnAd");
        app.Settle();

        Assert.Equal(1, app.PageOf("btnTask"));
    }

    /// <summary>
    /// The tab is open while the video runs, so its row has to change from 0 to 1 in place, without
    /// being opened anew.
    /// </summary>
    [Fact]
    public void AVideoWatchedOverTheTasksTabShowsItsTaskClaimableThere()
    {
        using var app = HubPlayer.Start();
        app.WaitForAds();
        app.Tap("btnTask");
        Assert.Equal(0, app.PageOf("task_WatchVideo"));

        app.Tap("btnFreeCoins");
        app.TapTwice("btnAd");
        app.Settle();

        Assert.Equal((1, 1), (app.PageOf("task_WatchVideo"), app.PageOf("btnTask")));
    }

    [Fact]
    public void RatingWithNoGameOpenOpensTheStorePageAndMakesItsTaskClaimable()
    {
        using var app = HubPlayer.Start();
        app.Tap("btnStore");

        app.Tap("btnComment");

        Assert.Equal([GlobalConfig.StorePageUrl], app.Device.Opened);
        Assert.Equal((1, 1), (app.PageOf("btnTask"), app.Store.GetInt("isFiveStar")));
    }

    [Theory]
    [InlineData(PlayDataKey.task_Upgraded, 30, 5, 10)]
    [InlineData(PlayDataKey.task_Mahjong, 12, 10, 10)]
    public void ATaskIsShownAndClaimedByItsKeyAndTheCallerPays(string key, int progress, int goal, int reward)
    {
        using var app = HubPlayer.Start();
        var data = PlayDataManager.Instance;
        // A claim with nothing due returns NoReward and must not move the phase, which is 1 after
        // the real claim below.
        Assert.Equal(TaskRecords.NoReward, app.Hub.AddOneTaskReward(key));
        _ = key == PlayDataKey.task_Upgraded
            ? data.AddTask_Upgraded(progress)
            : data.AddTask_CompleteLevel(progress, (int)GlobalConfig.GameStr.Mahjong);

        // Progress is shown no higher than the stage's goal: 30 upgrades against a goal of 5 read
        // as 5 of 5.
        Assert.Equal(new TaskFigures(goal, goal, IsRewarded: false), app.Hub.ShowOneTask(key));
        Assert.Equal(reward, app.Hub.AddOneTaskReward(key));
        Assert.Equal(1, data.GetTaskPhase(key));
        // The claim only returns the reward and moves the phase. Whoever calls it has to add the
        // coins, so the balance is still 100.
        app.AssertCoins(100);
    }
}
