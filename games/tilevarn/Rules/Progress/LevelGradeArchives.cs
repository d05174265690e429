namespace TileVarnGame;

/// <summary>A level's best stars, and the figures of its latest win. All zeros for a level never won.</summary>
public sealed record LevelGradeArchives : IArchived
{
    public int Level { get; init; }

    public byte Star { get; init; }

    /// <summary>What the latest win added to the best before it.</summary>
    public byte NewStar { get; init; }

    /// <summary>Always 0; stored records have the member.</summary>
    public byte BlueStar { get; init; }

    /// <inheritdoc cref="BlueStar"/>
    public byte BlueNewStar { get; init; }

    /// <summary>When the win was, in Unix seconds.</summary>
    public long Time { get; init; }

    /// <summary>Seconds from the level's start to the win.</summary>
    public long PlayTime { get; init; }

    public double Score { get; init; }

    public bool IsPossible() => Star <= StarClock.GameTimeSteps.Length && NewStar <= Star && PlayTime >= 0 && Score >= 0;
}
