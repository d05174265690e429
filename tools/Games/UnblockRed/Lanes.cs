using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Which blocks lie in which row or column. No move changes this, so it tells one puzzle from another.</summary>
/// <param name="Bits">Four bits a lane: one for a long block, and one for each of up to three short ones.</param>
public readonly record struct Lanes(ulong Bits)
{
    /// <summary>Levels at most this far apart are near enough for a player to notice a likeness.</summary>
    private const int Neighbourhood = 10;

    /// <summary>The blocks to take away and to add that must part two neighbours, and any two levels.</summary>
    private const int NeighbourDifference = 7;
    private const int LeastDifference = 4;

    private const int BitsPerLane = 4;

    public static Lanes Of(IEnumerable<BlockInfo> blocks)
    {
        var bits = 0UL;
        foreach (var block in blocks)
        {
            var lane = block.IsHorizontal ? block.DI.X : Grid.SideNum + block.DI.Y;
            var bit = 1UL << (lane * BitsPerLane + (block.Length == BlockInfo.Long ? 0 : 1));
            while ((bits & bit) != 0)
            {
                bit <<= 1;
            }

            bits |= bit;
        }

        return new Lanes(bits);
    }

    /// <summary>Whether two levels this many apart would be near copies. Sparse boards need only differ by half.</summary>
    public bool IsTooLike(Lanes other, int levelsApart)
    {
        var half = (BitOperations.PopCount(Bits) + BitOperations.PopCount(other.Bits)) / 2;
        var wanted = levelsApart <= Neighbourhood ? NeighbourDifference : LeastDifference;
        return BitOperations.PopCount(Bits ^ other.Bits) < Math.Min(wanted, half);
    }
}
