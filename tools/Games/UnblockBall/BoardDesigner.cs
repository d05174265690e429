/*
 * Builds one random finished board for a plan, or gives up with null so that the caller can try
 * again. Design draws a path sketch, checks it, lays tiles along it, fills the other cells and
 * picks the stars. The steps share the placed dictionary, in which a missing cell means a gap, so
 * the path must be laid before FillAround looks for free cells.
 */
using Velmor.Common;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>Lays out a finished board to a plan: the path with its stars, then gaps, decoys, walls and blanks.</summary>
public sealed class BoardDesigner(LevelPlan plan, Random random)
{
    private const double FixedShare = 0.2;
    private const int LeastDistanceOfEnds = 3;

    private static readonly Features[] Specials = [Features.Conveyor, Features.Turn, Features.Bell];

    private readonly Dictionary<DoubleIndex, TileKind> placed = [];

    /// <summary>Null when this attempt doesn't fit the plan.</summary>
    public Board? Design()
    {
        placed.Clear();
        if (PathSketch.Draw(plan.Size, plan.Passes, random) is not { } sketch || !Suits(sketch) || !LayPath(sketch))
        {
            return null;
        }

        // A cell passed twice holds a loop tile, which has a feature, so each plain cell is listed
        // once. There must be enough of them to give every star a range of its own: 7 plain cells
        // and three stars give the indices 0-1, 2-3 and 4-6.
        var plain = sketch.Passes.Select(pass => pass.Cell).Where(cell => placed[cell].Feature() == Features.None).ToList();
        if (plain.Count < LevelData.MostStars || !FillAround() || !IsOneRoom())
        {
            return null;
        }

        var grid = new int[plan.Size, plan.Size];
        foreach (var cell in TileGrid.Cells(plan.Size))
        {
            grid.At(cell) = placed.GetValueOrDefault(cell)?.Type ?? TypeHelper.Empty;
        }

        // One star in each third of the path, so that a short cut is likely to miss one.
        var stars = Enumerable.Range(0, LevelData.MostStars).Select(third =>
            plain[random.Next(third * plain.Count / LevelData.MostStars, (third + 1) * plain.Count / LevelData.MostStars)]);
        return new Board(Tiles.Shipped, grid, stars);
    }

    /// <summary>
    /// The loops must equal those planned, so a sketch with a loop nobody asked for is turned down
    /// too.
    /// </summary>
    private bool Suits(PathSketch sketch)
    {
        var span = sketch.End.Cell - sketch.Start.Cell;
        return Math.Abs(span.X) + Math.Abs(span.Y) >= LeastDistanceOfEnds
            && sketch.Loops == (plan.Features & (Features.Crossing | Features.DoubleBend));
    }

    private bool LayPath(PathSketch sketch)
    {
        placed[sketch.Start.Cell] = Any(kind =>
            TypeHelper.IsStart(kind.Type) && AboutPortDirection.GetPortDirectionByType(kind.Type) == sketch.Start.Exit);
        placed[sketch.End.Cell] = Any(kind => kind.Exit(sketch.End.Entry) == PortDirection.ENDPORT);

        var owed = Specials.Where(special => plan.Features.HasFlag(special)).ToList();
        // Grouping by cell gives a cell that is passed twice one tile to serve both passes. The
        // shuffle spreads the special tiles over the path.
        foreach (var passes in Shuffled(sketch.Passes.GroupBy(pass => pass.Cell, (_, passes) => passes.ToList())))
        {
            var feature = PathSketch.LoopOf(passes);
            if (feature == Features.None)
            {
                // Only a bell may sit on a bend; the others need a straight pass. With no match
                // Find returns None, and the cell gets a plain tile.
                feature = owed.Find(special => passes[0].IsStraight || special == Features.Bell);
                owed.Remove(feature);
            }

            var isMovable = feature == Features.Turn || random.NextDouble() >= FixedShare;
            placed[passes[0].Cell] = Any(kind =>
                kind.Feature() == feature && kind.IsMovable == isMovable
                && passes.All(pass => kind.Exit(pass.Entry) == pass.Exit));
        }

        // False when the path had too few suitable cells for the planned specials.
        return owed.Count == 0;
    }

    /// <summary>
    /// The first cells of the shuffled list stay empty, then come decoys, walls and movable blanks.
    /// With 8 free cells, 4 gaps, 1 decoy and 1 wall, index 0 is the decoy, 1 the wall, and 2 and 3
    /// are blanks. Too few cells for the gaps fails the design; too few for decoys or walls does
    /// not.
    /// </summary>
    private bool FillAround()
    {
        var around = Shuffled(TileGrid.Cells(plan.Size).Except(placed.Keys));
        foreach (var (index, cell) in around.Skip(plan.Gaps).Index())
        {
            placed[cell] = index < plan.Decoys ? Decoy() : Blank(isMovable: index >= plan.Decoys + plan.Walls);
        }

        return around.Length >= plan.Gaps;
    }

    private TileKind Blank(bool isMovable) =>
        Any(kind => kind.Channel is null && kind.IsMovable == isMovable && !TypeHelper.IsStart(kind.Type));

    /// <summary>Where the path needs a conveyor, a spare one that may run the wrong way makes the player look twice.</summary>
    private TileKind Decoy() => Any(kind =>
        kind is { IsMovable: true, Channel: not null } && (kind.Feature() & ~(plan.Features & Features.Conveyor)) == 0);

    /// <summary>Fixed tiles must not wall off a corner: what is in there would be mere scenery.</summary>
    private bool IsOneRoom()
    {
        // A gap has no tile, so its null counts as passable, like a movable tile.
        var unreached = TileGrid.Cells(plan.Size).Where(cell => placed.GetValueOrDefault(cell)?.IsMovable != false).ToHashSet();
        Flood(unreached.First());
        return unreached.Count == 0;

        void Flood(DoubleIndex cell)
        {
            // Remove is false for a fixed tile and for a cell already visited, which ends the
            // recursion there.
            foreach (var side in unreached.Remove(cell) ? AboutPortDirection.Sides : [])
            {
                Flood(AboutPortDirection.GetIndexByPortDirection(cell, side, plan.Size));
            }
        }
    }

    /// <summary>
    /// Picks evenly among the fitting tiles, and throws when none fits.
    /// </summary>
    private TileKind Any(Func<TileKind, bool> fits) => Shuffled(Tiles.Shipped.All.Where(fits))[0];

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
