using Velmor.TileConnect;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>A shape while it is designed: lines of '#' for a tile and '.' for none. Equal drawings are equal stencils.</summary>
public sealed record Stencil(string Drawing)
{
    /// <summary>On a larger grid the tiles would be too small to touch.</summary>
    public const int MostAcross = 9, MostDown = 13;

    public static IReadOnlyList<Index2> Sides { get; } = [Index2.up, Index2.right, Index2.down, Index2.left];

    public int Across => Drawing.IndexOf('\n') is >= 0 and var end ? end : Drawing.Length;

    public int Down => (Drawing.Length + 1) / (Across + 1);

    public int Tiles => Drawing.AsSpan().Count('#');

    /// <summary>The share of tiles that a path can reach at the start.</summary>
    public double Openness => Cells.Where(Has).Average(cell => Sides.All(side => Has(cell + side)) ? 0 : 1);

    /// <summary>No outer line or column is empty, so the tiles fill the screen as far as they can.</summary>
    public bool IsTight =>
        Cells.Where(Has).ToList() is { Count: > 0 } tiles
        && (tiles.Min(c => c.x), tiles.Min(c => c.y), tiles.Max(c => c.x), tiles.Max(c => c.y)) == (0, 0, Down - 1, Across - 1);

    public IEnumerable<Index2> Cells => Enumerable.Range(0, Across * Down).Select(i => new Index2(i / Across, i % Across));

    public static Stencil Draw(int across, int down, Func<Index2, bool> hasTile) =>
        new(string.Join('\n', Enumerable.Range(0, down).Select(x =>
            string.Concat(Enumerable.Range(0, across).Select(y => hasTile(new Index2(x, y)) ? '#' : '.')))));

    public static Stencil Of(Shape shape) => Draw(shape.Row, shape.Col, shape.Cells.ToHashSet().Contains);

    public bool Has(Index2 cell) =>
        cell.x >= 0 && cell.x < Down && cell.y >= 0 && cell.y < Across && Drawing[(cell.x * (Across + 1)) + cell.y] == '#';

    public Shape ToShape() => new(Across, Down, Shape.UsualWidth, [.. Cells.Where(Has)]);

    /// <summary>The shape file, with a line of text for each line of cells.</summary>
    public string ToJson()
    {
        var lines = Cells.Select(cell => Has(cell) ? Shape.TileMark : 1).Chunk(Across).Select(line => string.Join(',', line));
        return $$"""
            {"row":{{Across}},"col":{{Down}},"width":{{Shape.UsualWidth}},"datas":[
            {{string.Join(",\n", lines)}}]}

            """;
    }
}
