/*
 * Checks a level by playing its hint on a fresh board, one cell at a time. Of stops at the first
 * fault: a path connected too early, an illegal step, or an end state that doesn't win with all
 * stars. If the path is still open after the last step, it looks for one turn tile whose tap
 * closes it.
 */
using Velmor.Common;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>A level's stored solution, played as a player would follow the hint.</summary>
/// <param name="Fault">What is wrong with it, if anything.</param>
/// <param name="OnPath">The features that the winning path runs through.</param>
public sealed record Replay(string? Fault, Features OnPath = Features.None, bool NeedsTap = false)
{
    public static Replay Of(LevelData level)
    {
        var board = new Board(Tiles.Shipped, level);
        foreach (var (from, to) in new HintSteps(level).NewSolveList)
        {
            if (Route.JudgeRouteConnection(board).IsConnected)
            {
                return new Replay("the path is connected before the last step");
            }

            // ExchangeBlockInfo also makes the move, so it must run once for each step, and only
            // after the distance is known to be 1.
            if (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y) != 1 || !board.ExchangeBlockInfo(from, to))
            {
                return new Replay($"the step from {from} to {to} is not legal");
            }
        }

        var needsTap = !Route.JudgeRouteConnection(board).IsConnected;
        // Any stops at the first tap that connects and leaves that tile turned, which the
        // judgement below relies on.
        if (needsTap && !board.Cells.Any(cell => TapConnects(board, cell)))
        {
            return new Replay("the solution doesn't connect the path");
        }

        var route = Route.JudgeRouteConnection(board);
        return route switch
        {
            { Wins: false } => new Replay("the path runs a conveyor backwards"),
            { StarFlagDic.Count: not LevelData.MostStars } => new Replay("the path misses a star"),
            _ => new Replay(null, Tiles.FeaturesOf(route.PathDic.Keys.Select(board.KindAt)), needsTap),
        };
    }

    /// <summary>Leaves the tile turned if that connects the path.</summary>
    private static bool TapConnects(Board board, DoubleIndex cell)
    {
        if (board.KindAt(cell)?.Impact != Impact.Turn)
        {
            return false;
        }

        board.ChangeIsUD(cell);
        var connects = Route.JudgeRouteConnection(board).IsConnected;
        if (!connects)
        {
            board.ChangeIsUD(cell);
        }

        return connects;
    }
}
