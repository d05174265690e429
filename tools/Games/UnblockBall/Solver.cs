using System.Runtime.InteropServices;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>An A* search for the fewest drags to three stars and, among those, the fewest steps.</summary>
/// <param name="budget">How many layouts one search may hold before it gives up.</param>
public sealed class Solver(int budget)
{
    // Dearer than all the steps of a solution together, so that steps only break ties.
    private const int DragCost = 1000;

    private readonly Dictionary<Layout, (int Cost, Slide Last)> reached = [];
    private readonly PriorityQueue<(Layout Layout, int Cost), int> open = new();
    private readonly List<Slide> slides = [];

    /// <summary>Null when there is no solution of at most so many drags, or the budget runs out first.</summary>
    public List<Slide>? Solve(Puzzle puzzle, Layout start, int mostMoves)
    {
        reached.Clear();
        open.Clear();
        reached[start] = default;
        open.Enqueue((start, 0), 0);
        while (reached.Count < budget && open.TryDequeue(out var node, out _))
        {
            if (node.Cost > reached[node.Layout].Cost)
            {
                continue;
            }

            if (puzzle.LeastMovesFrom(node.Layout) == 0)
            {
                return WayTo(node.Layout, start);
            }

            Expand(puzzle, node.Layout, node.Cost, movesLeft: mostMoves - (node.Cost / DragCost) - 1);
        }

        return null;
    }

    private void Expand(Puzzle puzzle, Layout layout, int costSoFar, int movesLeft)
    {
        puzzle.ListSlides(layout, slides);
        foreach (var slide in slides)
        {
            var next = layout.After(slide);
            var least = puzzle.LeastMovesFrom(next);
            if (least > movesLeft)
            {
                continue;
            }

            var cost = costSoFar + DragCost + slide.Steps;
            ref var best = ref CollectionsMarshal.GetValueRefOrAddDefault(reached, next, out var isKnown);
            if (!isKnown || cost < best.Cost)
            {
                best = (cost, slide);
                open.Enqueue((next, cost), cost + (least * (DragCost + 1)));
            }
        }
    }

    private List<Slide> WayTo(Layout layout, Layout start)
    {
        var way = new List<Slide>();
        while (layout != start)
        {
            var last = reached[layout].Last;
            way.Insert(0, last);
            layout = layout.After(last with { From = last.To, To = last.From });
        }

        return way;
    }
}
