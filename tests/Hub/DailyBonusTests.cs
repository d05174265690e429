/*
 * Tests the daily bonus, a cycle of seven days counted from the first launch, whose windows show
 * each day as to come, today, taken or missed. The tests move the app's calendar or time zone,
 * relaunch so that the offer is decided again, and compare the week's signs and the balance.
 * StartReturning only makes the player eligible, so the bonus first appears at a later launch or
 * on coming home from a game. The cases with odd clocks guard the rule that a day pays once,
 * whatever the local date does.
 */
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class DailyBonusTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void EightDaysWithAMissedOneRunThroughTheCycleAndBeginItAgain()
    {
        (int Day, string Seen, int Coins)[] visits =
        [
            (1, "!......", 30), (2, "+!.....", 100), (4, "++-!...", 150), (5, "++-+!..", 200), (6, "++-++!.", 300),
            (7, "++-+++!", 500), (8, "!......", 30),
        ];
        using var app = HubPlayer.StartReturning();
        var (firstDay, balance) = (app.Calendar.Now, 100);
        Assert.False(app.Shows("PopUpDaily"));

        foreach (var (day, seen, coins) in visits)
        {
            // Day 1 is the day of the first launch itself. Day 3 is absent from the table, so day
            // 4 shows it as missed and still pays its own 150.
            app.Calendar.Now = firstDay + ((day - 1) * Day);
            app.Relaunch();
            Assert.Equal(seen, Week(app));

            app.TapTwice("btnReward");
            Assert.Equal(seen.Replace('!', '+'), Week(app));
            // The balance is raised within the argument and carries over to the next visit, from
            // 100 at the start to 1410 after the seven claims.
            app.AssertCoins(balance += coins);

            // A second launch on the same day must not offer the bonus again.
            app.Relaunch();
            Assert.False(app.Shows("PopUpDaily"));
        }
    }

    /// <summary>
    /// The clocks change on 29 March and 25 October 2026. From local midnight on 28 March to that
    /// on 30 March only 47 hours pass, so whole spans of 24 hours would count one day instead of
    /// two. Seven days later the cycle is back at its first day, and a date before the first launch
    /// counts as that first day too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-28", 2, "--!....")]
    [InlineData("2026-03-25", 7, "!......")]
    [InlineData("2026-10-24", 2, "--!....")]
    [InlineData("2026-03-28", -3, "!......")]
    public void SummerTimeAndDatesBeforeTheFirstLaunchDontUpsetTheCycle(string firstDay, int daysLater, string seen)
    {
        // The Z fixes noon in UTC, whatever the zone of the machine that runs the test.
        var noon = DateTimeOffset.Parse($"{firstDay}T12:00Z", System.Globalization.CultureInfo.InvariantCulture);
        using var app = HubPlayer.StartReturning(HubPlayer.Options with { Now = noon, TimeZone = ZoneWithSummerTime() });

        app.Calendar.Advance(daysLater * Day);
        app.Relaunch();

        Assert.Equal(seen, Week(app));
    }

    [Fact]
    public void EachNewDayPaysOnceHoweverTheClockOrTheTimeZoneMoves()
    {
        (int Day, int HoursEast, int Coins)[] launches =
        [
            (1, 0, 30), (2, 0, 100), (1, 0, 0), (2, 0, 0), (1, 0, 0), (2, -5, 0), (2, 9, 0), (2, 0, 0), (3, 9, 100), (3, 0, 0),
        ];
        using var app = HubPlayer.StartReturning();
        var (firstDay, balance) = (app.Calendar.Now, 100);

        foreach (var (day, hoursEast, coins) in launches)
        {
            // The table also goes back to days already paid. Those pay nothing, and neither does a
            // change of zone within day 2, so the total ends at 100 + 30 + 100 + 100 = 330.
            app.Calendar.Now = firstDay + ((day - 1) * Day);
            app.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Trip", TimeSpan.FromHours(hoursEast), "Trip", "Trip");
            app.Relaunch();

            Assert.Equal(coins > 0, app.Shows("PopUpDaily"));
            if (coins > 0)
            {
                app.TapTwice("btnReward");
            }

            app.AssertCoins(balance += coins);
        }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(-12)]
    [InlineData(13)]
    public void EveryDayInAZoneFarFromTheFirstOnePaysOnce(int hoursEast)
    {
        using var app = HubPlayer.StartReturning();
        var firstDay = app.Calendar.Now;
        app.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursEast), "Far", "Far");

        // The count runs its steps in order, once each, so it can drive the app as it goes. One to
        // six days later are days 2 to 7, all within the first cycle.
        var paid = Enumerable.Range(1, 6).Count(daysLater =>
        {
            app.Calendar.Now = firstDay + (daysLater * Day);
            app.Relaunch();
            var isOffered = app.Shows("PopUpDaily");
            if (isOffered)
            {
                app.TapTwice("btnReward");
            }

            return isOffered;
        });

        Assert.Equal(6, paid);
    }

    [Fact]
    public void AfterMidnightTheSameRunOffersTheNextDay()
    {
        using var app = HubPlayer.StartReturning();
        // The first launch offers no bonus, so day 1 can only be claimed after this one.
        app.Relaunch();
        app.Tap("btnReward");
        app.Settle();
        app.Play();

        // The date changes while a game is open. Coming home has to notice it without a relaunch
        // and offer day 2: 100 + 30 + 100 = 230.
        app.Calendar.Advance(Day);
        app.LeaveGame();
        app.Advance(1);

        Assert.Equal("+!.....", Week(app));
        app.Tap("btnReward");
        app.AssertCoins(230);
    }

    [Fact]
    public void TheDoubledClaimNeedsItsAdvertisementAndReplacesThePlainOne()
    {
        using var app = HubPlayer.StartReturning();
        app.Relaunch();

        // No advertisement is ready yet, so the tap brings a tip and the claim stays open for the
        // next try.
        app.Tap("btnAd");
        Assert.True(app.Shows("PopupSimpleTip"));
        app.AssertCoins(100);

        app.WaitForAds();
        // The plain claim is tapped one frame after the doubled one. Only the doubled 30 may
        // arrive, giving 160 and not 190.
        app.TapTwice("btnAd", "btnReward");
        app.AssertCoins(160);
        Assert.Equal(["rewardedAd_dailyBonus"], app.Services.Analytics);
        Assert.Equal(["MainPage"], app.Screens());
    }

    /// <summary>A sign a day: to come, today, taken, missed.</summary>
    private static string Week(HeadlessApp app) => string.Concat(
        app.Find<ListView>("PopUpDaily.list").Children.Cast<Component>()
            .Select(day => ".!+-"[day.Controller("status").SelectedIndex]));

    /// <summary>
    /// Builds a zone of its own, so the tests don't depend on the zones installed on the machine:
    /// one hour east of UTC, and one more in summer.
    /// </summary>
    private static TimeZoneInfo ZoneWithSummerTime()
    {
        // The rule accepts only dates without a time of day, hence the Date of the largest value.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), LastSundayOf(3), LastSundayOf(10));
        return TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer", [rule]);

        // Week 5 stands for the last one of the month, even when the month has only four such
        // Sundays. The time of day must be given on the first day of the calendar, which is why it
        // is built from MinValue.
        static TimeZoneInfo.TransitionTime LastSundayOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(2), month, 5, DayOfWeek.Sunday);
    }
}
