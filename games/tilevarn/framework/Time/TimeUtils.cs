/*
 * Gives the current time, the bounds of the local day and readable forms of both. A server stamp,
 * once set, is shared state that replaces the device's clock in GetTimeStampMS and what builds on
 * it, whereas the day's bounds and the local stamp keep to the device. The server stamp doesn't
 * move by itself: TimerManager advances it each second and after a pause.
 */
using System.Globalization;

namespace TileVarnGame;

/// <summary>Unix time stamps, from the device's clock unless a server's stamp has been given.</summary>
public static class TimeUtils
{
    private const long SecondsPerDay = TimeSpan.SecondsPerDay;
    private const long Thousand = TimeSpan.MillisecondsPerSecond;

    /// <summary>Replaces the device's clock while it isn't 0.</summary>
    public static long ServerTimeStampS
    {
        get => Runtime.Current.Shared<ServerTime>().Seconds;
        set => Runtime.Current.Shared<ServerTime>().Seconds = value;
    }

    private static TimeProvider Calendar => Runtime.Current.Calendar;

    public static long GetTimeStampS() => GetTimeStampMS() / Thousand;

    /// <summary>
    /// A server stamp has whole seconds, so its milliseconds end in 000.
    /// </summary>
    public static long GetTimeStampMS() =>
        ServerTimeStampS != 0 ? ServerTimeStampS * Thousand : Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Passes over the server's stamp, which lets TimerManager measure how long a pause lasted.
    /// </summary>
    public static long GetLocalTimeStampS() => Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// At 0 it stays 0; adding the offset there would switch the game from the device's clock to a
    /// bogus server stamp.
    /// </summary>
    public static void SyncServerTimeByPause(long offset) => ServerTimeStampS += ServerTimeStampS > 0 ? offset : 0;

    /// <summary>In milliseconds, as are the day's end and its rest.</summary>
    public static long GetStartTimeForToday() => TodayAt(0);

    /// <summary>
    /// The start of the day's last second, 23:59:59, and not the next midnight.
    /// </summary>
    public static long GetEndTimeForToday() => TodayAt(SecondsPerDay - 1);

    public static long GetTheRestOfTheTimeForToday() => GetEndTimeForToday() - GetTimeStampMS();

    public static string GetTheRestOfTheTimeForTodayWithString() =>
        ConvertSecondTimeToString(GetTheRestOfTheTimeForToday() / Thousand);

    public static bool IsToday(long seconds) => seconds - (GetStartTimeForToday() / Thousand) is >= 0 and < SecondsPerDay;

    /// <summary>
    /// A stamp one second before today's midnight moves to 86399 seconds after it, which is within
    /// today's range.
    /// </summary>
    public static bool IsYesterday(long seconds) => IsToday(seconds + SecondsPerDay);

    /// <param name="type">The stamp's unit: 2 for seconds, 1 for milliseconds, and otherwise ticks.</param>
    public static DateTime ConvertTimeStampToDataTime(long timeStamp, byte type)
    {
        var epoch = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Calendar.LocalTimeZone);
        return type switch
        {
            2 => epoch.AddSeconds(timeStamp),
            1 => epoch.AddMilliseconds(timeStamp),
            _ => epoch.AddTicks(timeStamp),
        };
    }

    public static string ConvertSecondTimeToString(long seconds) => TimeData.TimeConversion(seconds);

    public static string GetCurTimeWithString() => Calendar.GetUtcNow().ToString("hh:mm:ss", CultureInfo.InvariantCulture);

    public static DayOfWeek GetDayOfWeek() => Calendar.GetUtcNow().DayOfWeek;

    private static long TodayAt(long secondOfDay)
    {
        var local = Calendar.GetLocalNow().Date.AddSeconds(secondOfDay);
        // The offset is looked up for that very moment, so midnight and the day's end may differ
        // in it when the clocks change between them.
        return new DateTimeOffset(local, Calendar.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }

    private sealed class ServerTime
    {
        public long Seconds { get; set; }
    }
}
