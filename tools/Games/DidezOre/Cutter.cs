using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Cuts a board by growing its pieces from scattered seeds, the lightest piece always taking the next cell.</summary>
/// <param name="links">For each cell, the neighbours that a piece may grow to from it.</param>
/// <param name="weightOf">How much a cell adds to its piece.</param>
/// <param name="compactness">From 0 for winding pieces to 1 for lumps.</param>
internal sealed class Cutter(ILookup<BoardCell, BoardCell> links, Func<BoardCell, double> weightOf, double compactness)
{
    private const int SeedDraws = 4;

    private readonly BoardCell[] cells = [.. links.Select(link => link.Key)];

    /// <summary>Links every two neighbours of a board, or only the admitted ones.</summary>
    public static ILookup<BoardCell, BoardCell> Link(Outline board, Func<BoardCell, BoardCell, bool>? admits = null) =>
        (from cell in board.Free
         from next in Cells.Neighbours(cell)
         where board.Free.Contains(next) && (admits is null || admits(cell, next))
         select (cell, next)).ToLookup(link => link.cell, link => link.next);

    /// <summary>The pieces, in no particular order.</summary>
    public List<BoardCell>[] Cut(int count, Random random)
    {
        List<BoardCell>[] pieces = [.. Seeds(count, random).Select(seed => new List<BoardCell> { seed })];
        var taken = pieces.Select(piece => piece[0]).ToHashSet();
        var growing = pieces.ToList();
        while (growing.MinBy(piece => piece.Sum(weightOf)) is { } piece)
        {
            var frontier = piece.SelectMany(cell => links[cell]).CountBy(cell => cell).ExceptBy(taken, c => c.Key).ToList();
            if (frontier.Count == 0)
            {
                growing.Remove(piece);
                continue;
            }

            var next = frontier.MaxBy(contact => contact.Value * compactness + random.NextDouble()).Key;
            piece.Add(next);
            taken.Add(next);
        }

        random.Shuffle(pieces);
        return pieces;
    }

    private List<BoardCell> Seeds(int count, Random random)
    {
        var seeds = new List<BoardCell>();
        while (seeds.Count < count)
        {
            seeds.Add(random.GetItems([.. cells.Except(seeds)], SeedDraws).MaxBy(DistanceToSeeds));
        }

        return seeds;

        int DistanceToSeeds(BoardCell cell) =>
            seeds.Select(seed => Math.Abs(seed.Column - cell.Column) + Math.Abs(seed.Row - cell.Row)).DefaultIfEmpty().Min();
    }
}
