using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>Plays the open level by real drags and taps.</summary>
public sealed class UnblockBallPlayer(HeadlessApp app)
{
    private const double SettleSeconds = 0.15;
    private const double LongestRun = 20;

    /// <summary>Its two movable conveyors run opposite ways, and can be swapped.</summary>
    public const int LevelWithOpposedBelts = 256;

    public GameController Game => app.Runtime.Get<GameUI>().Controller;

    public IReadOnlyList<SolveMove> Solution => new HintSteps(Game.LevelData).NewSolveList;

    public Vector2 PointOf(DoubleIndex cell) => Game.View.StagePositionOf(cell);

    public void Slide(SolveMove move)
    {
        app.Drag(PointOf(move.StartIndex), PointOf(move.EndIndex), seconds: 0.15);
        app.Advance(SettleSeconds);
    }

    public void FollowHint()
    {
        while (Game.HintStep is { } step)
        {
            Slide(step);
            if (Game.HintStep == step)
            {
                throw new InvalidOperationException($"The hint's step {step} can't be made.");
            }
        }
    }

    public void TapTurnTile() =>
        app.Tap(PointOf(Game.Board.Cells.Single(cell => Game.Board.KindAt(cell)?.Impact == Impact.Turn)));

    /// <summary>Joins the path past all stars: along the hint if one runs, otherwise from a restart.</summary>
    public void Connect()
    {
        if (Game.IsHinting)
        {
            FollowHint();
        }
        else
        {
            app.Tap("btnRefresh");
            Solution.ToList().ForEach(Slide);
        }

        if (!Route.JudgeRouteConnection(Game.Board).IsConnected)
        {
            TapTurnTile();
        }
    }

    /// <summary>Joins the path and waits for the game-over window.</summary>
    public void Win()
    {
        Connect();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"), LongestRun);
    }

    /// <summary>Relaunches into the open level one move from its end, with its two belts swapped.</summary>
    /// <returns>The move that joins the path against a belt.</returns>
    public SolveMove ResumeWithBeltsSwapped()
    {
        var board = new Board(Tiles.Shipped, Game.LevelData);
        var last = Solution[^1];
        Solution.SkipLast(1).ToList().ForEach(step => board.ExchangeBlockInfo(step.StartIndex, step.EndIndex));
        var belts = board.Cells.Where(cell => board.KindAt(cell) is { IsMovable: true, Impact: Impact.Conveyor }).ToList();
        var grid = board.CopyGrid();
        grid.ExchangeArrayIndex(belts[0], belts[1]);
        var stars = board.CurrentStarList.Select(star => star == belts[0] ? belts[1] : star == belts[1] ? belts[0] : star);
        StoredJson.Write(PlayDataKey.Record_UnblockBall, SavedGame.Of(new Board(Tiles.Shipped, grid, stars), app.Hub.LevelNum));
        app.RelaunchAndResume();
        app.Advance(0.5);
        return last;
    }
}
