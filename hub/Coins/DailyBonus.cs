using static Velmor.Common.PlayDataHelper;

namespace Velmor.Common;

/// <summary>The stored digits of a bonus day.</summary>
internal enum DayState
{
    Coming = 1,
    Missed = 2,
    Taken = 3,
    Today = 4,
}

/// <summary>The seven-day cycle of the daily bonus, counted from the player's first day.</summary>
internal static class DailyBonus
{
    private const int CycleDays = 7;
    private const double SecondsPerDay = 86400;

    public static int Today => GetManyDay(DateTimeHelper.GetNowTimestamp());

    /// <summary>A day stamp's day in its cycle, from 1.</summary>
    public static int GetManyDay(int time) => (DaysSinceFirstLaunch(time) % CycleDays) + 1;

    public static int GetManyWeek(int time) => DaysSinceFirstLaunch(time) / CycleDays;

    /// <summary>
    /// Today's bonus, or that of a later day, has been taken. A clock set back, or moved to and fro, or a trip across time
    /// zones, would otherwise make today differ from the day of the last claim at every launch and pay each time. Days are
    /// compared as counted from the first launch, so a day's midnight in another zone is still that day.
    /// </summary>
    public static bool IsDailyBonusClaim() => GetInt(PlayDataKey.lastRewardTime) is var last and not 0
        && DayNumber(last) >= DayNumber(DateTimeHelper.GetNowTimestamp());

    public static void MarkClaimed() => SetInt(PlayDataKey.lastRewardTime, DateTimeHelper.GetNowTimestamp());

    /// <summary>Brings the stored days up to date.</summary>
    public static DayState[] ShowDailyInfo()
    {
        // This moves the day of the last resets on, so a day that began while the app ran must have had them first.
        PlayDataManager.Instance.ResetForNewDay();
        var (last, now) = (GetInt(PlayDataKey.lastLoginTime), DateTimeHelper.GetNowTimestamp());
        var stored = PlayDataManager.Instance.GetDailyInfo();
        var daysKnown = last != 0 && GetManyWeek(last) == GetManyWeek(now) ? GetManyDay(last) : 0;
        var today = GetManyDay(now);
        DayState StateOf(int day) => day > today ? DayState.Coming
            : day == today ? (IsDailyBonusClaim() ? DayState.Taken : DayState.Today)
            : day <= daysKnown && stored[day - 1] == (int)DayState.Taken ? DayState.Taken : DayState.Missed;

        var days = Enumerable.Range(1, CycleDays).Select(StateOf).ToArray();
        SetInt(PlayDataKey.lastLoginTime, now);
        PlayDataManager.Instance.SetDailyInfo(Array.ConvertAll(days, day => (int)day));
        return days;
    }

    // Dates before the first are day one.
    private static int DaysSinceFirstLaunch(int time) => Math.Max(0, DayNumber(time));

    // Rounded, because a change to summer time makes one day an hour short or long, and another time zone moves midnight.
    // Half days, in a zone twelve hours from the first one, round all one way: rounded to even, two days in a row would
    // be one, and every other day would pay nothing.
    private static int DayNumber(int time) => (int)Math.Round(
        ((double)time - GetInt(PlayDataKey.firstLoginTime)) / SecondsPerDay, MidpointRounding.AwayFromZero);
}
