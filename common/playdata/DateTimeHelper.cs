namespace Velmor.Common;

/// <summary>Stamps are whole seconds since 1970-01-01 UTC. A day stamp is that of the day's local midnight.</summary>
public static class DateTimeHelper
{
    private static TimeProvider Calendar => Runtime.Current.Calendar;

    /// <param name="time">Taken as local time unless it says that it is UTC.</param>
    public static long DateTimeToTimeStamp(DateTime time)
    {
        // Where summer time skips or repeats midnight, the standard offset still gives the day one stamp.
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Calendar.LocalTimeZone.GetUtcOffset(time);
        return (long)(time - offset - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>Today's day stamp.</summary>
    public static int GetNowTimestamp() => int.CreateSaturating(DateTimeToTimeStamp(Calendar.GetLocalNow().Date));

    /// <summary>The stamp of this moment.</summary>
    public static int GetNowTimestamp2() => int.CreateSaturating(DateTimeToTimeStamp(Calendar.GetUtcNow().UtcDateTime));
}
