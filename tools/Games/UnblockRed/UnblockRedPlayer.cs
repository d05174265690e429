using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Plays the open level by real drags and taps.</summary>
public sealed class UnblockRedPlayer(HeadlessApp app)
{
    private const double DragSeconds = 0.1;
    private const double LongestSearch = 3;

    public GameController Game => app.Runtime.Get<GameUI>().Controller;

    /// <summary>A shortest way to win from the board as it lies.</summary>
    public IReadOnlyList<SolveMove> Solve()
    {
        var search = new HintSearch(Game.Puzzle.Board.GetMapByDicBlock());
        search.Finish();
        return search.Solution ?? throw new InvalidOperationException("The board can't be won.");
    }

    public Vector2 PointOf(DoubleIndex cell) => Game.View.StagePositionOf(cell);

    public void Slide(SolveMove move)
    {
        // A window that is still closing would take the touch.
        app.AdvanceUntil(() => app.CanTap("btnPause"));
        var before = Game.Puzzle.MoveNum;
        app.Drag(PointOf(move.StartIndex), PointOf(move.EndIndex), DragSeconds);
        if (Game.Puzzle.MoveNum != before + 1)
        {
            throw new InvalidOperationException($"The move {move} can't be made.");
        }
    }

    /// <summary>Buys the hint and waits for its first step.</summary>
    public HintGuide BuyHint()
    {
        app.Tap("btnPrompt");
        app.AdvanceUntil(() => Game.Puzzle.Hint is not null, LongestSearch);
        return Game.Puzzle.Hint!;
    }

    /// <summary>Brings the red block to the exit: along the hint if one runs, otherwise by a shortest way.</summary>
    public void ClearTheWay()
    {
        if (Game.Puzzle.Hint is null)
        {
            Solve().ToList().ForEach(Slide);
        }

        while (Game.Puzzle.Hint is { } hint)
        {
            Slide(new SolveMove(hint.Block.DI, hint.NowSM.EndIndex));
        }
    }

    /// <summary>Wins and waits for the game-over window.</summary>
    public void Win()
    {
        ClearTheWay();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }
}
