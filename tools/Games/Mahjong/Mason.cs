/*
 * Grows a ground plan into a full layout, one layer at a time. Build works out which quarters may
 * rise higher and draws a bond, the shift of a layer against the one below; Cover then places
 * tiles greedily within that room, mirror images together. An empty layer ends the loop.
 */
using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>Builds the upper layers on a ground plan, each straight on the one below or across its joints.</summary>
public static class Mason
{
    /// <summary>
    /// Shifts in half tiles. The first two are listed twice, which doubles their odds to two in
    /// six.
    /// </summary>
    private static readonly (int X, int Y)[] Bonds = [(0, 0), (0, 0), (1, 1), (1, 1), (1, 0), (0, 1)];

    public static List<Spot> Build(GroundPlan plan, Random random)
    {
        var symmetries = plan.Symmetries();
        // Spreads each ground tile's height over its four quarters. ToDictionary throws on a
        // repeated key, so ground tiles must not overlap.
        var heights = plan.Heights
            .SelectMany(tile => tile.Key.Quarters, (tile, quarter) => (quarter, tile.Value))
            .ToDictionary();
        var spots = new List<Spot>();
        for (List<Spot> layer = [.. plan.Heights.Keys]; layer.Count > 0;)
        {
            spots.AddRange(layer);
            var level = layer[0].Layer + 1;
            // Layers count from 0, so a height of 3 admits levels 1 and 2 above the ground. Only
            // quarters covered by the layer below qualify, which leaves no tile overhanging.
            var room = layer.SelectMany(spot => spot.Quarters).Where(quarter => heights[quarter] > level).ToHashSet();
            layer = Cover(layer, room, Bonds[random.Next(Bonds.Length)], symmetries);
        }

        return spots;
    }

    private static List<Spot> Cover(List<Spot> below, HashSet<(int, int)> room, (int X, int Y) bond, List<Mirror> symmetries)
    {
        // Where the bond finds no footing, as on a wall one tile thick, the tile straddles along the wall instead.
        (int X, int Y)[] shifts = bond == (1, 1) ? [bond, (1, 0), (0, 1)] : [bond];
        var layer = new List<Spot>();
        foreach (var (x, y) in shifts)
        {
            var candidates = below
                .Select(spot => new Spot(spot.X + x, spot.Y + y, spot.Layer + 1))
                .OrderBy(spot => (Math.Abs(spot.X), Math.Abs(spot.Y), spot.X, spot.Y));
            // Works outward from the middle column, and each tile placed uses up room for those
            // after it.
            foreach (var candidate in candidates)
            {
                // A tile on an axis is its own image; without Distinct its quarters would count
                // twice and it would be refused.
                var images = symmetries.Select(candidate.Mirrored).Distinct().ToList();
                var quarters = images.SelectMany(spot => spot.Quarters).ToList();
                if (quarters.Distinct().Count() == quarters.Count && room.IsSupersetOf(quarters))
                {
                    layer.AddRange(images);
                    room.ExceptWith(quarters);
                }
            }
        }

        return layer;
    }
}
