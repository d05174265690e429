namespace Velmor.UnblockBall;

/// <summary>The type numbers that mean something of themselves, whatever their pictures are called.</summary>
public static class TypeHelper
{
    public const int Empty = -1;

    private static ReadOnlySpan<int> TypeTurn => [548, 549, 550, 551, 595, 596, 597, 598];

    private static ReadOnlySpan<int> TypeT =>
    [
        0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 22, 23, 26, 27, 28, 29,
        34, 40, 41, 42, 52, 53, 56, 57, 58, 59, 60, 61, 70, 71, 74, 75,
    ];

    private static ReadOnlySpan<int> TypeY =>
        [2, 5, 6, 7, 8, 12, 17, 20, 21, 22, 23, 24, 25, 34, 35, 42, 53, 55, 57, 60, 61, 63, 66, 67, 71, 73, 75, 77];

    public static bool IsStart(int type) => type is >= 7 and <= 10;

    public static bool IsEnd(int type) => type is >= 11 and <= 14;

    /// <summary>Turn types get no decoration.</summary>
    public static bool GetIsTurnType(int type) => TypeTurn.Contains(type);

    /// <summary>Chooses between a decoration's two borders.</summary>
    public static bool GetIsTByType(int type) => TypeT.Contains(type);

    /// <summary>Chooses between a decoration's two shadows.</summary>
    public static bool GetIsYByType(int type) => TypeY.Contains(type);

    /// <summary>Names the variant of the end hole's or the bell's picture that fits the tile.</summary>
    public static string? GetStringByType(int type) => type switch
    {
        11 => "EU",
        12 => "ED",
        13 => "ER",
        14 => "EL",
        56 or 62 => "LR",
        57 or 63 => "UD",
        58 or 64 => "UR",
        59 or 65 => "UL",
        60 or 66 => "DR",
        61 or 67 => "DL",
        _ => null,
    };
}
