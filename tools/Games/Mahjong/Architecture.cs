namespace Velmor.Tools.Games.MahjongTools;

/// <summary>The ground plans of the geometric families, each drawn with random proportions.</summary>
public static class Architecture
{
    private const int MaxHeight = 5;

    /// <summary>The width of a row, from 0 to 1, by its place between the bottom (-1) and the top (1).</summary>
    private static readonly Func<double, double>[] Outlines =
    [
        _ => 1,
        y => 1 - (0.8 * Math.Abs(y)),
        y => 1 - (0.45 * Math.Abs(y)),
        y => 1 - (0.55 * y * y),
        y => 0.4 + (0.6 * Math.Abs(y)),
        y => 0.6 + (0.4 * y * y),
        y => 0.6 - (0.4 * y),
        y => Math.Abs(y) < 0.5 ? 1 : 0.45,
        y => Math.Abs(y) < 0.7 ? 0.55 : 1,
        y => y > 0 ? 1 : 1 + (0.75 * y),
    ];

    /// <summary>A solid outline that rises in terraces towards its middle, sometimes with a tile out on each flank.</summary>
    public static GroundPlan Pyramid(Random random)
    {
        var (columns, rows) = Size(random, 4);
        var outline = Outlines[random.Next(Outlines.Length)];
        var staggered = random.Next(2) == 0;
        var rim = random.Next(1, 3);
        var slope = random.Next(1, 3);
        var plan = new GroundPlan();
        foreach (var y in GroundPlan.Line(rows))
        {
            var missing = columns * (1 - outline((double)y / (rows - 1)));
            var width = columns - (int)(staggered ? Math.Round(missing) : 2 * Math.Round(missing / 2));
            foreach (var x in GroundPlan.Line(width))
            {
                var inset = Math.Min(width - 1 - Math.Abs(x), rows - 1 - Math.Abs(y)) / 2;
                plan.Lay(new Spot(x, y), Math.Min(rim + (inset * slope), MaxHeight));
            }
        }

        if (random.Next(3) == 0)
        {
            plan.LayBlock(plan.Heights.Keys.Where(spot => Math.Abs(spot.Y) < 2).Max(spot => spot.X) + 2, 0, 1, 1, 1);
        }

        return plan;
    }

    /// <summary>Two banks, left and right or top and bottom, joined by spans that climb towards their middles.</summary>
    public static GroundPlan Bridge(Random random)
    {
        var (length, breadth) = Size(random, 4);
        var bank = random.Next(1, 3);
        var bankHeight = random.Next(1, 5);
        var deck = random.Next(1, 4);
        var rise = random.Next(1, 4);
        var spacing = random.Next(2) == 0 || breadth <= 2 * deck ? 0 : random.Next(deck + 1, breadth - deck + 1);
        var plan = new GroundPlan();
        plan.LayBlock(length - bank, 0, bank, breadth, bankHeight);
        foreach (var x in GroundPlan.Line(Math.Max(length - (2 * bank), 0)))
        {
            plan.LayFour(x, spacing, 1, deck, Math.Min(rise + ((length - (2 * bank) - Math.Abs(x)) / 2), MaxHeight));
        }

        if (spacing > deck + 2)
        {
            plan.LayBlock(0, 0, random.Next(1, 3), 1, random.Next(1, 4));
        }

        return random.Next(2) == 0 ? plan : Turned(plan);
    }

    /// <summary>Four corner towers, with low walls between them or a keep in their midst.</summary>
    public static GroundPlan Towers(Random random)
    {
        var (columns, rows) = Size(random, 5);
        var wide = random.Next(columns < 7 ? 1 : 2, columns < 7 ? 3 : 4);
        var deep = random.Next(rows < 7 ? 1 : 2, rows < 7 ? 3 : 4);
        var plan = new GroundPlan();
        plan.LayFour(columns - wide, rows - deep, wide, deep, random.Next(2, MaxHeight + 1));

        var wallHeight = random.Next(1, 3);
        if (random.Next(2) == 0)
        {
            plan.LayFour(0, rows - deep, columns - (2 * wide), 1, wallHeight);
        }

        if (random.Next(2) == 0)
        {
            plan.LayBlock(columns - wide, 0, 1, rows - (2 * deep), wallHeight);
        }

        var keepColumns = random.Next(1, columns - (2 * wide) + 1);
        var keepRows = random.Next(1, rows - (2 * deep) + 2);
        plan.LayBlock(0, 0, keepColumns, keepRows, random.Next(2, MaxHeight + 1));
        return plan;
    }

    /// <summary>A wall around a yard, square or with slanted corners, with an island where there is room.</summary>
    public static GroundPlan Ring(Random random)
    {
        var (columns, rows) = Size(random, 4);
        var thickness = columns < 6 ? 1 : random.Next(1, 3);
        var cap = rows < 6 ? 1 : random.Next(1, thickness + 1);
        var slant = random.Next(4);
        var height = random.Next(2, MaxHeight);
        var capHeight = Math.Max(height - random.Next(2), 2);
        var plan = new GroundPlan();
        foreach (var y in GroundPlan.Line(rows))
        {
            var fromEnd = (rows - 1 - Math.Abs(y)) / 2;
            var width = columns - Math.Max(slant - fromEnd, 0);
            if (fromEnd < cap)
            {
                plan.LayBlock(0, y, width, 1, capHeight);
            }
            else
            {
                plan.LayBlock(width - thickness, y, thickness, 1, height);
            }
        }

        var islandColumns = columns - (2 * thickness) - random.Next(1, 4);
        var islandRows = rows - (2 * cap) - random.Next(1, 4);
        if (islandColumns > 0 && islandRows > 0)
        {
            plan.LayBlock(0, 0, islandColumns, islandRows, random.Next(1, MaxHeight + 1));
        }

        return plan;
    }

    /// <summary>Never much wider than high, nor the reverse, so that the board fills the play area.</summary>
    private static (int Columns, int Rows) Size(Random random, int least)
    {
        var columns = random.Next(least, GroundPlan.MaxColumns + 1);
        return (columns, Math.Clamp(columns + random.Next(-2, 2), least, GroundPlan.MaxRows));
    }

    private static GroundPlan Turned(GroundPlan plan)
    {
        var turned = new GroundPlan();
        foreach (var (spot, height) in plan.Heights)
        {
            turned.Lay(new Spot(spot.Y, spot.X), height);
        }

        return turned;
    }
}
