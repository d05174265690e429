namespace TileVarnGame;

/// <summary>The countdown that decides a win's stars and score. Running out ends nothing.</summary>
public sealed class StarClock
{
    public const float TickSeconds = 0.1f;
    public const int FullTime = 3000;

    private const int RemoveAddTime = 80;
    private const int PointsPerTick = 83;

    /// <summary>The ticks that must be left for one, two and three stars.</summary>
    public static ReadOnlySpan<int> GameTimeSteps => [500, 1450, 2400];

    public int Time { get; private set; } = FullTime;

    public int Score => Time * PointsPerTick;

    public void TimeCount() => Time = Math.Max(Time - 1, 0);

    /// <summary>Adds the time that a triple earns.</summary>
    public void Removed() => Time = Math.Min(Time + RemoveAddTime, FullTime);

    /// <summary>The time left, in percent.</summary>
    public double GetTimeProgress() => 100.0 * Time / FullTime;

    public byte GetTimeStar()
    {
        byte stars = 0;
        while (stars < GameTimeSteps.Length && Time >= GameTimeSteps[stars])
        {
            stars++;
        }

        return stars;
    }
}
