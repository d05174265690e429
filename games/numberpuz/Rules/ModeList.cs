/*
 * Builds the starting list, in which sizes under FirstLockedSize are open, and judges whether a
 * stored list can be right.
 */
namespace NumberPuz;

/// <summary>Every size of board, from the smallest up.</summary>
public sealed record ModeList(ModeStatus[] Datas)
{
    private const int FirstLockedSize = 7;

    private static IEnumerable<int> Sizes => Enumerable.Range(Board.SmallestSize, Board.LargestSize - Board.SmallestSize + 1);

    public static ModeList Create() =>
        new([.. Sizes.Select(size => ModeStatus.Create(size, size < FirstLockedSize ? ModeStatus.Open : ModeStatus.Locked))]);

    /// <summary>
    /// Wants each size once, in ascending order. The null test must come first, since the
    /// comparison reads every entry.
    /// </summary>
    public bool IsPossible() =>
        Array.TrueForAll(Datas, mode => mode is not null && mode.IsPossible())
        && Datas.Select(mode => mode.Size).SequenceEqual(Sizes);
}
