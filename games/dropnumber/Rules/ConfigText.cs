namespace Velmor.DropNumber;

/// <summary>The game's tuning. Blocks are counted by exponent: a block of 9 shows 512.</summary>
public static class ConfigText
{
    /// <summary>The first merge that earns the target reward.</summary>
    public const int BlockTargetNum = 10;

    public const int Block512Num = 9;

    /// <summary>The highest block that spawns before any target is reached.</summary>
    public const int MaxNextNum = 5;

    public const int TargetCoin = 50;

    /// <summary>The first merge that speeds up the fall.</summary>
    public const int FallTargetNum = 6;

    /// <summary>Seconds for a fall through the whole board: at the start, and after merges to 6, 7, 8, 9 and 10.</summary>
    public static IReadOnlyList<int> BlockFallSecond { get; } = [45, 28, 20, 15, 10, 5];

    /// <summary>The colours of the merge bursts, from exponent 2 on.</summary>
    public static IReadOnlyList<string> BlockColorStr { get; } =
    [
        "#83d44e", "#2ae8ff", "#e47aec", "#fcabbe", "#b380ff", "#fffcf2", "#ffde2a", "#ff382a", "#ff678e",
        "#753fff", "#2ac5ff", "#44fa6f", "#bd42e5", "#376ddb", "#e03b56", "#8989fa", "#202020",
    ];

    /// <summary>The icons of the swap, the colour hammer and the vize hammer.</summary>
    public static IReadOnlyList<string> SolveIconUrl { get; } =
        ["ui://Main/iconBtnSwap", "ui://Main/iconBtnHammer", "ui://Main/iconBtnHammerN"];
}
