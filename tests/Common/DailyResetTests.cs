/*
 * Checks when a launch or a return to the hub clears the day's counts, by moving the calendar of a
 * headless app. Play raises the counts to known values, a relaunch or a trip home may clear them,
 * and Counts or DayCounts reads what is left. The helpers go through the static
 * PlayDataManager.Instance, so they are called after an app has started.
 */
using System.Globalization;
using Velmor.Common;
using Velmor.Tests.Hub;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

public sealed class DailyResetTests
{
    /// <summary>
    /// The local date decides, not the hours gone by. In Berlin, 00:10+02 to 23:50+01 is 24 hours
    /// 40 minutes and still one day; in Havana, 23:50-05 to 01:05-04 is 15 minutes and a new day. A
    /// clock set back resets nothing, even before 1970.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", "2026-03-10T00:01+09", "2026-03-10T23:58+09", false)]
    [InlineData("Asia/Tokyo", "2026-03-10T23:58+09", "2026-03-11T00:01+09", true)]
    [InlineData("Europe/Berlin", "2026-03-29T00:30+01", "2026-03-29T23:30+02", false)]
    [InlineData("Europe/Berlin", "2026-03-29T23:30+02", "2026-03-30T00:10+02", true)]
    [InlineData("Europe/Berlin", "2026-10-25T00:10+02", "2026-10-25T23:50+01", false)]
    [InlineData("America/Havana", "2026-03-07T23:50-05", "2026-03-08T01:05-04", true)] // Midnight is skipped.
    [InlineData("America/Havana", "2026-11-01T00:30-04", "2026-11-01T00:30-05", false)] // Midnight comes twice.
    [InlineData("UTC", "2026-03-10T12:00+00", "2026-02-01T12:00+00", false)]
    [InlineData("UTC", "2026-03-10T12:00+00", "1969-07-01T12:00+00", false)]
    [InlineData("UTC", "2026-03-10T12:00+00", "2040-01-01T12:00+00", true)]
    public void OnlyALaterLocalDayResetsTheDaysCounts(string zone, string played, string back, bool isNewDay)
    {
        using var app =
            HeadlessApp.Start(new HeadlessOptions { TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone), Now = At(played) });

        // After a game over a launch offers the daily bonus, which marks the day as seen.
        app.Relaunch(store => store.SetInt("gameOverCount", 1));
        Play(app);
        app.Calendar.Now = At(back);
        app.Relaunch();

        // Without a reset these are the values Play left, 20 being its 20 seconds. The special
        // gift task below is no daily count, so it stays at 1 either way.
        Assert.Equal(isNewDay ? (0, 5, 0, 0, 0) : (20, 2, 1, 1, 1), Counts(app));
        Assert.Equal(1, PlayDataManager.Instance.ShowTask_SpecialGift().CurrentValue);
    }

    /// <summary>
    /// No game over is stored, so no bonus marks the day as seen and a relaunch on the same day
    /// still resets. The gift count stays at 1, unlike on a real new day.
    /// </summary>
    [Fact]
    public void UntilTheDailyBonusHasBeenOfferedEachLaunchResetsAllButTheGifts()
    {
        using var app = HeadlessApp.Start();
        Play(app);

        app.Relaunch();

        Assert.Equal((0, 5, 0, 0, 1), Counts(app));
    }

    [Fact]
    public void ADayThatBeginsWhileTheAppRunsHasItsResetsOnceWhenThePlayerComesHome()
    {
        using var app = HubPlayer.StartReturning();
        app.Relaunch();
        app.TapTwice("btnReward");
        app.Settle();
        app.Store.SetInt("spinNum", 2);
        app.Play();
        app.Tap("btnWin");

        // The day turns while the game over pop-up is open, so the reset must come from going
        // home, not from a launch. Spins were lowered to 2 earlier so that the 5 below proves it.
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Tap("PopUpGameOver.btnHome");
        app.TapTwice("btnReward");
        app.Settle();
        Assert.Equal((5, 0, 0), DayCounts(app));

        app.Play();
        app.Tap("btnWin");
        app.Tap("PopUpGameOver.btnHome");
        app.Settle();
        Assert.Equal((5, 1, 1), DayCounts(app));
        app.Relaunch();
        Assert.Equal((5, 1, 1), DayCounts(app));
    }

    /// <summary>
    /// The rows give the offset in hours, so "+09" becomes "+09:00" before parsing.
    /// </summary>
    private static DateTimeOffset At(string time) => DateTimeOffset.Parse(time + ":00", CultureInfo.InvariantCulture);

    private static void Play(HeadlessApp app)
    {
        var data = PlayDataManager.Instance;
        app.Advance(20);
        app.Store.SetInt("spinNum", 2);
        data.SetTaskListOne(3, 0);
        data.AddTask_DailyReward();
        data.AddTask_SpecialGift();
        data.AddFreeGiftCount();
    }

    private static (int Spins, int GameOvers, int DailyTask) DayCounts(HeadlessApp app) =>
        (app.Store.GetInt("spinNum"), PlayDataManager.Instance.GetTaskListOne()[2][0],
            PlayDataManager.Instance.ShowTask_DailyReward().CurrentValue);

    private static (int Seconds, int Spins, int GameOvers, int DailyTask, int Gifts) Counts(HeadlessApp app)
    {
        var data = PlayDataManager.Instance;
        return (data.GetTodayGameTime(), app.Store.GetInt("spinNum"), data.GetTaskListOne()[3][0],
            data.ShowTask_DailyReward().CurrentValue, data.GetFreeGiftCount());
    }
}
