/*
 * Builds a board outline by random carving from a full rectangle. The constructor draws a symmetry
 * and a size, and Carve then removes cells until about the wanted number is left, sets some inner
 * cells apart as fixed cells or holes, and checks the result. Orbit ties the steps together: cells
 * leave or become fixed only with all their mirror images, so the symmetry holds throughout. One
 * instance serves one attempt, since carving uses up its cell list.
 */
using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Makes boards by nibbling at a rectangle's edge, the same on every side that a symmetry relates.</summary>
internal sealed class SymmetricOutline
{
    private const int ShortestSide = 4;
    private const double LeastFilled = 0.58;
    private const double MostFilled = 0.84;
    private const double FixedShare = 0.45;
    private const double HoleShare = 0.4;
    private const int LeastCellsForFixed = 24;
    private const int MostFixed = 5;

    /// <summary>Above 1, so that a straight edge is sometimes bitten before a corner.</summary>
    private const double Raggedness = 2.4;

    private readonly Random random;
    private readonly Symmetry symmetry;
    private readonly int width;
    private readonly int height;
    private readonly List<BoardCell> cells;

    private SymmetricOutline(int wanted, Random random)
    {
        this.random = random;
        symmetry = random.GetItems(Enum.GetValues<Symmetry>(), 1)[0];
        var area = wanted / double.Lerp(LeastFilled, MostFilled, random.NextDouble());
        var side = (int)Math.Round(Math.Sqrt(area));
        // Diagonal images swap column and row, so they stay inside the rectangle only when it is
        // square.
        var isSquare = symmetry == Symmetry.AxesAndDiagonals;
        var stretch = isSquare ? 0 : random.Next(-1, 2);
        width = Math.Max(ShortestSide, side + stretch);
        // For example, 36 wanted cells at a fill of 0.72 need an area of 50, so the side is 7; a
        // stretch of 1 gives width 8 and height 6.
        height = isSquare ? width : Math.Max(ShortestSide, (int)Math.Round(area / width));
        cells = [.. Cells.Rectangle(width, height)];
    }

    private enum Symmetry
    {
        LeftRight,
        BothAxes,
        AxesAndDiagonals,
    }

    /// <summary>A board with about so many cells to fill, or null when the attempt came out ragged.</summary>
    public static Outline? TryMake(int wanted, Random random) => new SymmetricOutline(wanted, random).Carve(wanted);

    private Outline? Carve(int wanted)
    {
        var fixedCount = wanted >= LeastCellsForFixed && random.NextDouble() < FixedShare ? random.Next(1, MostFixed + 1) : 0;
        while (cells.Count > wanted + fixedCount)
        {
            // Corners go first, which keeps the outline rounded.
            var bite = cells.MinBy(cell => NeighbourCount(cell) + random.NextDouble() * Raggedness);
            // An orbit has up to eight cells, so the last bite can leave up to seven fewer than
            // the loop aims for.
            cells.RemoveAll(Orbit(bite).Contains);
        }

        var fixedCells = new List<BoardCell>();
        BoardCell[] inner = [.. cells.Where(cell => NeighbourCount(cell) == 4)];
        random.Shuffle(inner);
        foreach (var orbit in inner.Select(Orbit))
        {
            // An orbit is taken whole or not at all. With room for 3, an orbit of four is passed
            // over, but one of two on a centre line still fits.
            if (fixedCells.Count + orbit.Count <= fixedCount && !orbit.Overlaps(fixedCells))
            {
                fixedCells.AddRange(orbit);
            }
        }

        // Taken before the list is cleared below, so that cleared cells are in neither list and
        // become holes.
        List<BoardCell> free = [.. cells.Except(fixedCells)];
        if (random.NextDouble() < HoleShare)
        {
            fixedCells.Clear();
        }

        return IsTidy() && Cells.AreConnected(free) ? new Outline(width, height, free, fixedCells) : null;
    }

    /// <summary>Reaches every side of its rectangle, and has no thread one cell thin: at most a stub.</summary>
    private bool IsTidy() =>
        cells.DistinctBy(cell => cell.Column).Count() == width
        && cells.DistinctBy(cell => cell.Row).Count() == height
        && cells.All(cell => IsInBlock(cell) || (NeighbourCount(cell) == 1 && Cells.Neighbours(cell).Any(IsInBlock)));

    /// <summary>
    /// Tries the four 2 by 2 blocks that contain the cell; corner is the cell's own place within
    /// the block.
    /// </summary>
    private bool IsInBlock(BoardCell cell) => Cells.Rectangle(2, 2).Any(corner => Cells.Rectangle(2, 2).All(
        step => cells.Contains(new BoardCell(cell.Column - corner.Column + step.Column, cell.Row - corner.Row + step.Row))));

    private int NeighbourCount(BoardCell cell) => Cells.Neighbours(cell).Count(cells.Contains);

    private HashSet<BoardCell> Orbit(BoardCell cell)
    {
        var (left, top) = cell;
        var (right, bottom) = (width - 1 - left, height - 1 - top);
        BoardCell[] mirrored = [cell, new(right, top), new(left, bottom), new(right, bottom)];
        // The set drops images that coincide, as on a centre line. With all symmetries on a 6 by 6
        // board, (1, 0) has eight images, among them (4, 5) and (0, 1).
        return symmetry switch
        {
            Symmetry.LeftRight => [cell, new(right, top)],
            Symmetry.BothAxes => [.. mirrored],
            _ => [.. mirrored, .. mirrored.Select(image => new BoardCell(image.Row, image.Column))],
        };
    }
}
