using System.Runtime.InteropServices;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Finds the hardest position that a set of blocks can be slid into. Its tables are reused between calls.</summary>
public sealed class Explorer
{
    /// <summary>Roomier boards are slow to explore and to hint, and seldom hard.</summary>
    private const int MostPositions = 6000;

    private const ulong ExitRow = ((1UL << Grid.SideNum) - 1) << (Grid.ExitRow * Grid.SideNum);

    private readonly Dictionary<GameState, int> numbers = [];
    private readonly List<GameState> positions = [];
    private readonly Slide[] moves = new Slide[GameState.MostMoves];

    /// <summary>The neighbours of position n run from <c>firstLink[n]</c> up to <c>firstLink[n + 1]</c>.</summary>
    private readonly List<int> links = [];
    private readonly List<int> firstLink = [];

    private readonly int[] movesToWin = new int[MostPositions + GameState.MostMoves];
    private readonly Queue<int> queue = new();

    /// <summary>All positions visited so far: a measure of effort that, unlike time, is the same on every machine.</summary>
    public long Effort { get; private set; }

    /// <summary>Null when the blocks cannot be won, or have too many positions.</summary>
    public Candidate? Hardest(GameState start)
    {
        if (!Explore(start) || queue.Count == 0)
        {
            return null;
        }

        var farthest = 0;
        while (queue.TryDequeue(out var number))
        {
            farthest = number;
            for (var link = firstLink[number]; link < firstLink[number + 1]; link++)
            {
                if (movesToWin[links[link]] == 0)
                {
                    movesToWin[links[link]] = movesToWin[number] + 1;
                    queue.Enqueue(links[link]);
                }
            }
        }

        return new Candidate(positions[farthest], movesToWin[farthest]);
    }

    private static bool IsWayClear(GameState position)
    {
        var aheadOfRed = ExitRow & ~((position.Red << BlockInfo.Short) - 1);
        return (position.GetOneOne() & aheadOfRed) == 0;
    }

    /// <summary>
    /// Links the positions, and queues those that one move clears the way from. No shortest solution goes on past a clear
    /// way, so what lies beyond is left unexplored.
    /// </summary>
    private bool Explore(GameState start)
    {
        numbers.Clear();
        positions.Clear();
        links.Clear();
        firstLink.Clear();
        queue.Clear();
        if (IsWayClear(start))
        {
            return false;
        }

        NumberOf(start);
        for (var number = 0; number < positions.Count && positions.Count <= MostPositions; number++, Effort++)
        {
            var position = positions[number];
            firstLink.Add(links.Count);
            movesToWin[number] = 0;
            foreach (var slide in moves.AsSpan(0, position.GetListSMByMap(moves)))
            {
                var next = position.ChangeCuMap(slide);
                if (!IsWayClear(next))
                {
                    links.Add(NumberOf(next));
                }
                else if (movesToWin[number] == 0)
                {
                    movesToWin[number] = 2;
                    queue.Enqueue(number);
                }
            }
        }

        firstLink.Add(links.Count);
        return positions.Count <= MostPositions;
    }

    private int NumberOf(GameState position)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, position, out var known);
        if (!known)
        {
            number = positions.Count;
            positions.Add(position);
        }

        return number;
    }
}
