using Velmor.TileConnect;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>Symmetric shapes drawn by chance, of which only the neat ones are kept.</summary>
public static class Ornaments
{
    private const int Leeway = 2;
    private const double LeastFill = 0.52, MostFill = 0.8;

    /// <summary>An outline with more corners than this for each tile looks ragged.</summary>
    private const double MostCornersATile = 0.75;

    /// <summary>Portrait grids that come near to filling the play area.</summary>
    private static readonly (int Across, int Down)[] Grids =
    [
        (4, 6), (5, 6), (5, 7), (6, 7), (6, 8), (6, 9), (7, 9), (7, 10), (7, 11),
        (8, 10), (8, 11), (8, 12), (9, 11), (9, 12), (9, 13),
    ];

    /// <summary>A neat shape of about so many tiles, or null when this try gave none.</summary>
    public static Stencil? Try(int tiles, MoveType move, int style, Random random)
    {
        var grids = Array.FindAll(Grids, grid => (double)tiles / (grid.Across * grid.Down) is >= LeastFill and <= MostFill);
        var (across, down) = grids[random.Next(grids.Length)];
        var stencil = (style % 3) switch
        {
            0 => Vase(across, down, random),
            1 => Medallion(across, down, random),
            _ => Crest(across, down, random),
        };
        stencil = WithAisles(stencil, move, random);
        return Math.Abs(stencil.Tiles - tiles) <= Leeway && stencil.Tiles % 2 == 0 && IsNeat(stencil) ? stencil : null;
    }

    /// <summary>A slide toward an edge closes every gap but those that run its way. Without them the board soon sticks.</summary>
    private static Stencil WithAisles(Stencil stencil, MoveType move, Random random)
    {
        var period = random.Next(3, 5);
        bool IsAisle(int index, int length) => Math.Min(index, length - 1 - index) % period == period - 1;

        return Stencil.Draw(stencil.Across, stencil.Down, cell => stencil.Has(cell) && move switch
        {
            MoveType.Up or MoveType.Down => !IsAisle(cell.y, stencil.Across),
            MoveType.Left or MoveType.Right => !IsAisle(cell.x, stencil.Down),
            _ => true,
        });
    }

    /// <summary>A silhouette turned on a lathe, perhaps with a window in it.</summary>
    private static Stencil Vase(int across, int down, Random random)
    {
        var (wave, phase) = (0.4 + (0.8 * random.NextDouble()), Math.Tau * random.NextDouble());
        var depth = 0.6 + (random.NextDouble() * across / 5);
        var window = Stamp(random.Next(down), 0, random);
        return Mirrored(across, down, (line, side) =>
            side <= ((across - 1) / 2.0) + 0.6 - (depth * (1 + Math.Sin((wave * line) + phase))) && !window(line, side));
    }

    /// <summary>The same from above and below as from left and right.</summary>
    private static Stencil Medallion(int across, int down, Random random)
    {
        var middle = (down - 1) / 2.0;
        var bevel = random.Next(across / 2);
        var cuts = Cuts(random.Next(1, 4), across, (down + 1) / 2, random);
        return Mirrored(across, down, (line, side) =>
        {
            var fromEdge = (int)(middle - Math.Abs(line - middle));
            return fromEdge + ((across - 1) / 2.0) - side >= bevel && !cuts.Any(cut => cut(fromEdge, side));
        });
    }

    /// <summary>A slab with its upper and lower corners cut differently, and a few openings.</summary>
    private static Stencil Crest(int across, int down, Random random)
    {
        var (top, bottom) = (random.Next((across + 1) / 2), random.Next((across + 1) / 2));
        var cuts = Cuts(random.Next(1, 3), across, down, random);
        return Mirrored(across, down, (line, side) =>
        {
            var fromSide = ((across - 1) / 2.0) - side;
            return line + fromSide >= top && down - 1 - line + fromSide >= bottom && !cuts.Any(cut => cut(line, side));
        });
    }

    private static List<Func<int, double, bool>> Cuts(int count, int across, int lines, Random random) =>
        [.. Enumerable.Range(0, count).Select(_ => Stamp(random.Next(lines), random.Next(across) / 2.0, random))];

    /// <summary>A diamond, a frame or a box around a point.</summary>
    private static Func<int, double, bool> Stamp(int atLine, double atSide, Random random)
    {
        var (tall, wide) = (random.Next(4), random.Next(1, 6) / 2.0);
        bool InBox(int line, double side, int inset) =>
            Math.Abs(line - atLine) <= tall - inset && Math.Abs(side - atSide) <= wide - inset;

        return random.Next(4) switch
        {
            0 or 1 => (line, side) => Math.Abs(line - atLine) + Math.Abs(side - atSide) <= wide,
            2 => (line, side) => InBox(line, side, 0) && !InBox(line, side, 1),
            _ => (line, side) => InBox(line, side, 0),
        };
    }

    /// <param name="hasTile">By a cell's line and its distance from the upright axis.</param>
    private static Stencil Mirrored(int across, int down, Func<int, double, bool> hasTile) =>
        Stencil.Draw(across, down, cell => hasTile(cell.x, Math.Abs(cell.y - ((across - 1) / 2.0))));

    /// <summary>No stray tiles, no parts that touch only at a corner, and a calm outline.</summary>
    private static bool IsNeat(Stencil stencil)
    {
        var corners = 0;
        foreach (var cell in stencil.Cells.Where(stencil.Has))
        {
            foreach (var (side, next) in Stencil.Sides.Zip(Stencil.Sides.Skip(1).Append(Stencil.Sides[0])))
            {
                var (beside, around, diagonal) =
                    (stencil.Has(cell + side), stencil.Has(cell + next), stencil.Has(cell + side + next));
                if (!beside && !around && diagonal)
                {
                    return false;
                }

                corners += beside == around && !diagonal ? 1 : 0;
            }

            if (!Stencil.Sides.Any(side => stencil.Has(cell + side)))
            {
                return false;
            }
        }

        return corners <= MostCornersATile * stencil.Tiles && stencil.IsTight;
    }
}
