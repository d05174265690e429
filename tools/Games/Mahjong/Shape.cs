using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>What can be said of a layout's tiles wherever they stand.</summary>
public static class Shape
{
    /// <summary>Equal for two layouts exactly when one is the other shifted or mirrored.</summary>
    public static string Signature(IReadOnlyCollection<Spot> spots) =>
        Enum.GetValues<Mirror>()
            .Select(mirror => Describe([.. spots.Select(spot => spot.Mirrored(mirror))]))
            .Min(StringComparer.Ordinal)!;

    public static int Layers(IEnumerable<Spot> spots) => spots.DistinctBy(spot => spot.Layer).Count();

    /// <summary>Whether every quarter of every upper tile lies on a tile of the layer below.</summary>
    public static bool IsSupported(IReadOnlyCollection<Spot> spots)
    {
        var ground = spots.Min(spot => spot.Layer);
        var filled = spots.SelectMany(spot => spot.Quarters, (spot, quarter) => (quarter, spot.Layer)).ToHashSet();
        return filled.All(part => part.Layer == ground || filled.Contains((part.quarter, part.Layer - 1)));
    }

    private static string Describe(List<Spot> spots)
    {
        var corner = new Spot(spots.Min(spot => spot.X), spots.Min(spot => spot.Y), spots.Min(spot => spot.Layer));
        return string.Join(' ', spots.Select(spot => (spot.X - corner.X, spot.Y - corner.Y, spot.Layer - corner.Layer)).Order());
    }
}
