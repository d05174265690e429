namespace TileVarnGame;

/// <summary>Draws from the run's one source of chance.</summary>
public static class RandomUtils
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Runtime.Current.Random.Next(min, max);

    public static int GetRandomSeed() => Random(int.MinValue, int.MaxValue);
}
