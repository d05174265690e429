namespace Velmor.Common;

/// <summary>The time of a level that is rated by speed. Running out of it costs the stars, and nothing else.</summary>
public static class StarTime
{
    public const float TotalTime = 120;
    public const float SecondsPerPair = 2.568f;

    /// <summary>A star is lost when the time left falls to its limit.</summary>
    private static readonly float[] Limits = [48, 72, 96];

    public static int Star123(float remainTime) => Limits.Count(limit => remainTime > limit);
}
