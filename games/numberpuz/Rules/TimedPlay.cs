namespace NumberPuz;

/// <summary>A game against the clock on one size of board, dealt anew as often as the player likes.</summary>
public sealed class TimedPlay(int size)
{
    private Phase phase = Phase.Ready;
    private bool dealt;

    private enum Phase
    {
        Ready,
        Playing,

        /// <summary>The board is in order, but the last slide is still to be seen.</summary>
        Solved,
        Reported,
    }

    public Board Board { get; } = new(size);

    public int TimeInSec { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>The start button has not been pressed yet.</summary>
    public bool IsReady => phase == Phase.Ready;

    /// <summary>Whether the clock counts.</summary>
    public bool IsPlaying => dealt && !IsPaused && phase != Phase.Reported;

    /// <param name="saved">Must be <see cref="BattleData.IsPossible">possible</see>.</param>
    public static TimedPlay LoadGame(BattleData saved)
    {
        var play = new TimedPlay(saved.GameSize) { phase = Phase.Playing, dealt = true, TimeInSec = saved.TimeInSec };
        play.Board.SetMapData(saved.MapData);
        return play;
    }

    /// <summary>Deals the first game; false if that has been done.</summary>
    public bool OnStart(Random random)
    {
        if (!IsReady)
        {
            return false;
        }

        phase = Phase.Playing;
        GameReset(random);
        return true;
    }

    public void GameReset(Random random)
    {
        Board.Shuffle(random);
        TimeInSec = 0;
        IsPaused = false;
        dealt = true;
        phase = IsReady ? Phase.Ready : Phase.Playing;
    }

    public void OnTimerTick()
    {
        if (IsPlaying)
        {
            TimeInSec++;
        }
    }

    /// <summary>The tiles that the tap moves. A solved board stays solved, however fast the taps come.</summary>
    public IReadOnlyList<TileMove> OnTap(Index2 cell)
    {
        if (phase != Phase.Playing)
        {
            return [];
        }

        var moves = Board.SimpleMove(cell);
        if (Board.CheckFinish())
        {
            phase = Phase.Solved;
        }

        return moves;
    }

    /// <summary>Ask when the tiles have come to rest. True once for each solve, and that stops the clock.</summary>
    public bool TryFinish()
    {
        if (phase != Phase.Solved)
        {
            return false;
        }

        phase = Phase.Reported;
        return true;
    }

    public BattleData ToRecord() => new(Board.GetMapData(), TimeInSec, Board.Size);
}
