/*
 * Plays whole careers through the autopilot and checks what unlocks when, what is stored and what
 * stays in memory. The long run alternates between games and day changes, and each later step
 * builds on the coins, experience and locks that the earlier ones left. The other tests start from
 * fresh players to try chosen levels, repeated visits and different system cultures.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Whole;

/// <summary>The twelve real games and the hub together.</summary>
public sealed class CareerTests
{
    public static TheoryData<GameStr> LevelGames => [.. LevelRun.LevelGames];

    [Fact]
    public void ANewPlayerUnlocksAndFinishesAllTwelveGamesInOrderOverAWeek()
    {
        const int GamesADay = 16;
        using var app = HeadlessApp.Start();
        var (openedAt, untried) = (new List<(GameStr Game, int Level)>(), new Queue<GameStr>());
        // Goes on until all twelve are open and each has been played. The 116 games this takes
        // pass the limit of 16 a day seven times, hence the week.
        while (openedAt.Count < 12 || untried.Count > 0)
        {
            foreach (var game in Autopilot.AllGames.Where(IsOpen).Except(openedAt.Select(entry => entry.Game)).ToList())
            {
                openedAt.Add((game, app.Hub.GetLev()));
                untried.Enqueue(game);
            }

            // A newly opened game goes first. With none waiting, DidezOre is played again to bring
            // the next unlock nearer.
            var next = untried.TryDequeue(out var fresh) ? fresh : GameStr.DidezOre;
            app.Enter(next);
            app.Finish(next);
            app.GoHome();
            app.GetPastInterruptions();
            if (app.Hub.GameOverCount % GamesADay == 0)
            {
                ClaimEverythingAndComeBackTomorrow(app);
            }
        }

        // Three games are open at level 1 and the others follow at the levels listed, so a change
        // to the unlock rules or the experience per game shows here.
        Assert.Equal(Autopilot.AllGames.Zip([1, 1, 1, 3, 5, 8, 11, 14, 17, 20, 23, 26]), openedAt);
        Assert.Equal((116, 116), (app.Store.GetInt("gameOverCount"), app.Store.GetInt("playerTExp")));
        Assert.Equal((12, 5), (app.Store.GetInt("task_TutorialIntArray0"), app.Store.GetInt("task_UnlockGameIntArray1")));
        Assert.All(
            GameListOrder, id => Assert.True(PlayDataManager.Instance.GetGameLevel(id) > GameListInfo[id].InitLevel || id == 8));
        Assert.Equal(app.Store.GetInt("playerTCoin").ToText(), app.TextOf("MainPage.coinLabel"));
        Assert.Empty(app.Log.Warnings);

        static bool IsOpen(GameStr game) => !PlayDataManager.Instance.GetGameLock(GetGameID(game));
    }

    [Theory]
    [MemberData(nameof(LevelGames))]
    public void TheFirstAMiddleAndTheLastLevelsAreWonByTouches(GameStr game)
    {
        var last = GameListInfo[GetGameID(game)].LevelNum;

        // Each run takes two levels, so the one that starts at last - 1 includes the last.
        Assert.All([1, last / 2, last - 1], first => Assert.Null(new LevelRun(game, first, 2).Play()));
    }

    [Fact]
    public void FiftyVisitsToEveryGameLeaveNothingBehind()
    {
        using var app = HeadlessApp.Start();
        app.UnlockAll();

        // The sequence is lazy, and the games are played as it is read. Reading it a second time
        // would play them all again.
        var counts = Enumerable.Range(0, 51).Select(_ =>
        {
            foreach (var game in Autopilot.AllGames)
            {
                app.Enter(game);
                app.GoHome();
            }

            app.Advance(3);
            return (app.Census(), app.Runtime.Scenes.BehaviourCount, Widgets: app.Runtime.Stage.Descendants().Count());
        });

        // The first round may fill caches and is left out. The other fifty must give identical
        // counts, so even one widget left behind per round fails.
        Assert.Single(counts.Skip(1).Distinct());
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void TheSamePlayStoresTheSameDataUnderAnySystemCulture(string culture) =>
        Assert.Equal(StoredAfterPlayingUnder("en-US"), StoredAfterPlayingUnder(culture));

    private static void ClaimEverythingAndComeBackTomorrow(HeadlessApp app)
    {
        var coins = app.Hub.TCoin;
        app.Tap("btnTask");
        app.Tap("taskNode.btnReceive");
        Assert.True(app.Hub.TCoin > coins);

        coins = app.Hub.TCoin;
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Relaunch();
        app.GetPastInterruptions();
        // The gain overnight must be one of the daily bonuses, so nothing else may pay between the
        // two readings.
        Assert.Contains(app.Hub.TCoin - coins, DailyBonusCoins);
    }

    private static List<string> StoredAfterPlayingUnder(string culture)
    {
        var usual = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            using var app = VeteranPlayer.Start();
            // Formatted without a culture and sorted by ordinal value, so that a difference can
            // come only from what the game stored.
            return [.. app.Store.Entries.Select(e => Invariant.Format("{0}={1}", e.Key, e.Value)).Order(StringComparer.Ordinal),
                app.Runtime.PlayerFiles.Read("UserData.json")!];
        }
        finally
        {
            // The culture belongs to the thread, which may run other tests afterwards, so it is
            // put back even after a failure.
            Thread.CurrentThread.CurrentCulture = usual;
        }
    }
}
