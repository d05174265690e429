using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>One play of a level: the board, the counted moves, the undo history and the hint.</summary>
public sealed class Puzzle
{
    private readonly Stack<SolveMove> history;

    public Puzzle(Level level)
    {
        Board = new Board(level.Blocks());
        (LevelNum, MinMove, Pack) = (level.Index + 1, level.MinMove, level.Pack);
        history = [];
    }

    /// <summary>Resumes a game. The record must be <see cref="SavedGame.IsPossible">possible</see>.</summary>
    public Puzzle(SavedGame record)
    {
        Board = record.ToBoard();
        (LevelNum, MinMove, Pack, MoveNum) = (record.LevelNum, record.MinMove, record.Pack, record.MoveNum);
        history = new Stack<SolveMove>(Enumerable.Reverse(record.Revocation));
    }

    public Board Board { get; }

    /// <summary>Counted from 1.</summary>
    public int LevelNum { get; }

    public int MinMove { get; }

    public int Pack { get; }

    public int MoveNum { get; private set; }

    public bool CanUndo => history.Count > 0;

    /// <summary>The hint being followed. Only the win ends it.</summary>
    public HintGuide? Hint { get; private set; }

    public MoveResult Move(SolveMove move)
    {
        if (!Board.TryMove(move))
        {
            return MoveResult.None;
        }

        MoveNum++;
        history.Push(move);
        if (move.EndIndex == Grid.OverDI && Board.Blocks[Board.NumberAt(move.EndIndex)].IsRed)
        {
            Hint = null;
            return MoveResult.Won;
        }

        if (Hint is not null && Hint.IsNowEIndex(move.EndIndex))
        {
            history.Clear();
            return MoveResult.HintStepDone;
        }

        return MoveResult.Moved;
    }

    /// <summary>Takes back the latest move and returns the number of its block, or null with nothing to take back.</summary>
    public int? Revocation()
    {
        if (!history.TryPop(out var move))
        {
            return null;
        }

        Board.TryMove(new SolveMove(move.EndIndex, move.StartIndex));
        MoveNum--;
        return Board.NumberAt(move.StartIndex);
    }

    /// <summary>Starts leading through a solution of the board as it lies. Undoing earlier moves would void it.</summary>
    public void FollowHint(IEnumerable<SolveMove> solution)
    {
        history.Clear();
        Hint = new HintGuide(Board, solution);
    }

    /// <summary>The moves beyond the fewest that still earn two stars.</summary>
    public int GetNumByPack() => Pack switch
    {
        0 or 4 or 5 => 5,
        1 => 10,
        2 => 15,
        3 => 20,
        _ => 0,
    };

    public int GetStarNum() => MoveNum == MinMove ? 3 : MoveNum - MinMove <= GetNumByPack() ? 2 : 1;

    public SavedGame ToRecord() => new(Board.GetMapByDic(), MoveNum, LevelNum, MinMove, Pack, [.. history]);
}
