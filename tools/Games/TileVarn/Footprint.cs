using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>A bottom layer, drawn as lines of '#' and '.'. Equal drawings are equal footprints.</summary>
public sealed record Footprint(string Drawing)
{
    /// <summary>The pictures of <c>Figures.txt</c>: a name and a drawing each, with an empty line between them.</summary>
    public static IReadOnlyList<Footprint> Figures { get; } =
    [
        .. File.ReadAllText(Path.Combine(Repository.Root, "tools/Games/TileVarn/Figures.txt"))
            .Split("\n\n")
            .Select(figure => new Footprint(figure[figure.IndexOf('\n')..].Trim())),
    ];

    public bool IsFigure => Figures.Contains(this);

    /// <summary>The tiles, centred on the board. A drawing of even width is centred by lying on the shifted grid.</summary>
    public HashSet<Spot> Spots()
    {
        var rows = Drawing.Split('\n');
        var width = rows[0].Length;
        var shift = int.IsEvenInteger(width) ? 1 : 0;
        var top = (2 * ((StageMap.Rows - rows.Length + shift) / 2)) - shift;
        return
        [
            .. from row in rows.Index()
               from mark in row.Item.Index()
               where mark.Item == '#'
               select new Spot((2 * mark.Index) - width + 1, top + (2 * row.Index)),
        ];
    }
}
