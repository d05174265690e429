namespace Velmor.Common;

public static class TimeFormats
{
    /// <summary>Hours, minutes and seconds.</summary>
    public static string GetFormatByTime(int second) =>
        Invariant.Format("{0:d2}:{1:d2}:{2:d2}", second / 3600, second % 3600 / 60, second % 60);

    /// <summary>Minutes and seconds; the minutes go on past 59.</summary>
    public static string GetFormatByTime2(int second) => Orvane.ToolUtilities.ToTimeString(second);
}
