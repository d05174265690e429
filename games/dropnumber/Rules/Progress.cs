namespace Velmor.DropNumber;

/// <summary>What the merges have earned so far: the score, the speed of the fall and the next target.</summary>
public sealed class Progress
{
    /// <summary>The last merge that speeds up the fall.</summary>
    internal static readonly int LastFallTarget = ConfigText.FallTargetNum + ConfigText.BlockFallSecond.Count - 2;

    public int Score { get; internal set; }

    /// <summary>The lowest merge that speeds up the fall next.</summary>
    public int FallTargetNum { get; internal set; } = ConfigText.FallTargetNum;

    /// <summary>The lowest merge that earns the next reward.</summary>
    public int TargetNum { get; internal set; } = ConfigText.BlockTargetNum;

    public int FallSecond => ConfigText.BlockFallSecond[FallTargetNum - ConfigText.FallTargetNum];

    /// <summary>The highest block that spawns, which keeps its distance from the target.</summary>
    public int MaxNextNum => TargetNum - ConfigText.BlockTargetNum + ConfigText.MaxNextNum;

    internal Progress Copy() => (Progress)MemberwiseClone();

    internal void AddScore(int exponent) => Score = int.CreateSaturating((long)Score + Powers.GetNumber(exponent));

    /// <summary>True when a merge to this exponent reaches the target, which then moves on past it.</summary>
    internal bool AddNextNum(int exponent)
    {
        var reached = exponent >= TargetNum;
        TargetNum = Math.Max(TargetNum, exponent + 1);
        return reached;
    }

    internal void AddFallSecond(int exponent)
    {
        if (exponent <= LastFallTarget)
        {
            FallTargetNum = Math.Max(FallTargetNum, exponent + 1);
        }
    }
}
