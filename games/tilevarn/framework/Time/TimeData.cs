namespace TileVarnGame;

/// <summary>Durations as text.</summary>
public static class TimeData
{
    /// <summary>Hours, minutes and seconds.</summary>
    public static string TimeConversion(long seconds) =>
        Invariant.Format("{0:D2}:{1}", seconds / TimeSpan.SecondsPerHour, TimeConversion2(seconds));

    /// <summary>Minutes and seconds; the hours are dropped.</summary>
    public static string TimeConversion2(long seconds) => Invariant.Format("{0:D2}:{1:D2}", seconds / 60 % 60, seconds % 60);
}
