namespace Orvane;

public static class ToolUtilities
{
    /// <summary>Minutes and seconds; the minutes go on past 59.</summary>
    public static string ToTimeString(int sec) => Invariant.Format("{0:00}:{1:00}", sec / 60, sec % 60);
}
