using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>A board before it is cut.</summary>
/// <param name="Free">The cells that the pieces fill.</param>
internal sealed record Outline(int Width, int Height, IReadOnlyList<BoardCell> Free, IReadOnlyList<BoardCell> Fixed)
{
    /// <summary>The same for boards of the same shape, whichever of their cells are fixed.</summary>
    public string Shape => string.Concat(Free.Concat(Fixed).Select(cell => $"{cell.Column},{cell.Row} ").Order());

    /// <summary>The boards drawn by hand.</summary>
    public static List<Outline> ReadFigures()
    {
        var text = File.ReadAllText(Path.Combine(Repository.Root, "tools/Games/DidezOre/Figures.txt"));
        return [.. text.TrimEnd().Split("\n\n").Skip(1).Select(figure => Parse(figure.Split('\n')[1..]))];
    }

    public bool IsFilledBy(List<BoardCell>[] pieces) => pieces.Sum(piece => piece.Count) == Free.Count;

    /// <summary>A plain level whose pieces are numbered in the order given.</summary>
    public MapData Cut(IEnumerable<List<BoardCell>> pieces)
    {
        var numbers = pieces
            .SelectMany((piece, i) => piece.Select(cell => (cell, QuadGroupData.FirstIndex + i)))
            .ToDictionary();
        var level = new MapData
        {
            w = Width,
            h = Height,
            map = Grid(cell => numbers.ContainsKey(cell) || Fixed.Contains(cell) ? 1 : 0),
            black = Grid(numbers.GetValueOrDefault),
            candpos = [],
        };
        level.RefreshMap();
        return level;
    }

    private static Outline Parse(string[] rows)
    {
        var marks = Cells.Rectangle(rows[0].Length, rows.Length).ToLookup(cell => rows[cell.Row][cell.Column]);
        return new Outline(rows[0].Length, rows.Length, [.. marks['#']], [.. marks['o']]);
    }

    private List<List<int>> Grid(Func<BoardCell, int> value) =>
        [.. Cells.Rectangle(Width, Height).Select(value).Chunk(Width).Select(row => row.ToList())];
}
