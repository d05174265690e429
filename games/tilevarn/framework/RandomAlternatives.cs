using System.Security.Cryptography;

namespace TileVarnGame;

/// <summary>Draws that leave the run's source of chance alone. Each is from min up to, but without, max.</summary>
public static class RandomAlternatives
{
    /// <summary>Can't be foreseen, and so can't be replayed either.</summary>
    public static int GetRandomByRNGCryptoServiceProvider(int min, int max) =>
        min == max ? min : RandomNumberGenerator.GetInt32(min, max);

    public static int GetRandomSeedbyGuid() => Guid.Empty.GetHashCode();

    /// <summary>The seed is fixed, so the same bounds always give the same number.</summary>
    public static int GetRandomByGuid(int min, int max) => new Random(GetRandomSeedbyGuid()).Next(min, max);

    /// <summary>Seeded by the clock. Its ticks are fine enough that the frame need not sleep for a new seed.</summary>
    public static int GetRandomBySleep(int min, int max) =>
        new Random(Runtime.Current.Calendar.GetUtcNow().UtcTicks.GetHashCode()).Next(min, max);
}
