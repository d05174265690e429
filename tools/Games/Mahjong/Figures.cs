/*
 * Reads all the drawings once, when an instance is made, and turns a random one into a ground plan
 * with each Draw, where digits become tile heights.
 */
namespace Velmor.Tools.Games.MahjongTools;

/// <summary>The picture layouts, drawn by hand in <c>figures.txt</c>, which also explains its notation.</summary>
public sealed class Figures
{
    private readonly string[][] drawings =
    [
        .. File.ReadAllText(Path.Combine(Repository.Root, "tools/Games/Mahjong/figures.txt"))
            .Split("\n\n")
            .Select(block => block.Split('\n').Where(line => line.Length > 0 && !line.StartsWith('#')).ToArray())
            .Where(rows => rows.Length > 0),
    ];

    /// <summary>One of the figures, in flatter or bolder relief.</summary>
    public GroundPlan Draw(Random random)
    {
        var rows = drawings[random.Next(drawings.Length)];
        var lift = random.Next(3);
        var liftFrom = random.Next(1, 3);
        var left = rows.Min(row => row.Length - row.TrimStart().Length);
        var right = rows.Max(row => row.Length - 1);
        var plan = new GroundPlan();
        // Reversed because the first text line is the top of the picture, where y is greatest.
        foreach (var (row, y) in rows.Zip(GroundPlan.Line(rows.Length).Reverse()))
        {
            foreach (var (column, digit) in row.Index().Where(mark => char.IsAsciiDigit(mark.Item)))
            {
                var height = digit - '0';
                // Centres the drawing: with marks from column 2 to 10, they land on -4 to 4. With
                // liftFrom 2 and lift 2, a 1 stays 1 and a 3 becomes 5.
                plan.Lay(new Spot(column - ((left + right) / 2), y), height < liftFrom ? height : height + lift);
            }
        }

        return plan;
    }
}
