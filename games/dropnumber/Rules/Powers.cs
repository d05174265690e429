using System.Globalization;

namespace Velmor.DropNumber;

/// <summary>What a block of an exponent is worth and how it is shown. Exponents have no upper bound.</summary>
public static class Powers
{
    private const int FirstMerged = 2;
    private const int LastInFull = 18;
    private const int LargestInAnInt = 30;
    private const int Thousand = 1000;
    private const string Suffixes = "KMBT";

    /// <summary>The points for a merge to this exponent, which stop growing at the largest score.</summary>
    public static int GetNumber(int exponent) => exponent switch
    {
        0 => 0,
        <= LargestInAnInt => 1 << exponent,
        _ => int.MaxValue,
    };

    /// <summary>The block's number: in full up to 262144, then as 524K, 1M and so on, and at last as 2^50.</summary>
    public static string Label(int exponent)
    {
        if (exponent <= LastInFull)
        {
            return GetNumber(exponent).ToString(CultureInfo.InvariantCulture);
        }

        var value = Math.Pow(2, exponent);
        foreach (var suffix in Suffixes)
        {
            value /= Thousand;
            if (value < Thousand)
            {
                return string.Create(CultureInfo.InvariantCulture, $"{(int)value}{suffix}");
            }
        }

        return string.Create(CultureInfo.InvariantCulture, $"2^{exponent}");
    }

    /// <summary>The exponent from 1 to 18 whose colours this one wears.</summary>
    public static int Look(int exponent) =>
        exponent < FirstMerged ? exponent : FirstMerged + ((exponent - FirstMerged) % ConfigText.BlockColorStr.Count);

    /// <summary>The colour of the burst of a merge to this exponent.</summary>
    public static string BurstColor(int exponent) => ConfigText.BlockColorStr[Look(exponent) - FirstMerged];
}
