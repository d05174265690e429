using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>A path drawn at random over an empty board, before any tile is chosen for it.</summary>
/// <param name="Start">The start tile, which has only an exit.</param>
/// <param name="End">The hole, which has only an entry.</param>
public sealed record PathSketch(Pass Start, IReadOnlyList<Pass> Passes, Pass End)
{
    /// <summary>Null when the walk runs off the board or into itself where no tile could carry it.</summary>
    public static PathSketch? Draw(int size, int length, Random random)
    {
        var start = new Pass(new(random.Next(size), random.Next(size)), PortDirection.NOPORT, AnySide(random));
        var passes = new List<Pass>();
        for (var last = start; ; last = passes[^1])
        {
            var cell = AboutPortDirection.GetIndexByPortDirection(last.Cell, last.Exit, size);
            var entry = AboutPortDirection.GetInversionPort(last.Exit);
            if (cell == last.Cell || cell == start.Cell)
            {
                return null;
            }

            var used = passes.Where(pass => pass.Cell == cell).SelectMany(pass => new[] { pass.Entry, pass.Exit }).ToList();
            if (passes.Count == length)
            {
                return used.Count == 0 ? new PathSketch(start, passes, new Pass(cell, entry, PortDirection.ENDPORT)) : null;
            }

            var exits = AboutPortDirection.Sides.Except([entry, .. used]).ToList();
            passes.Add(new Pass(cell, entry, exits[random.Next(exits.Count)]));
        }
    }

    /// <summary>What it takes to let the path through one cell twice, if it does that.</summary>
    public Features Loops => Passes.GroupBy(pass => pass.Cell).Aggregate(Features.None, (all, cell) => all | LoopOf([.. cell]));

    public static Features LoopOf(IReadOnlyList<Pass> throughOneCell) => throughOneCell switch
    {
        [_] => Features.None,
        [{ IsStraight: true }, _] => Features.Crossing,
        _ => Features.DoubleBend,
    };

    private static PortDirection AnySide(Random random) => AboutPortDirection.Sides[random.Next(AboutPortDirection.Sides.Count)];
}
