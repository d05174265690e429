namespace NumberPuz;

/// <summary>
/// One run through a lesson. A move begins with a tap or <see cref="NextStep"/>, and ends with <see cref="OnStep"/>.
/// </summary>
public sealed class LessonPlay(GuideData lesson)
{
    /// <summary>Where the blank was before each move: a tap there takes the move back.</summary>
    private readonly Stack<Index2> reverseTaps = new();

    public Board Board { get; } = new(lesson.MapData.Length, lesson.StartTiles);

    public int Step { get; private set; }

    public bool IsMoving { get; private set; }

    public bool IsDone => Step == lesson.TapList.Length;

    /// <summary>The text key of the tip to show, or null for none.</summary>
    public string? Tip => lesson.TipsInfo?.Take(Step + 1).LastOrDefault(key => key is not null);

    public IEnumerable<int> LockedTiles =>
        lesson.LockedAtStart.Union(lesson.LockList.Take(lesson.IsInteractive ? Step : 0).SelectMany(tiles => tiles));

    /// <summary>The one tile that the player may tap now, if any.</summary>
    public TileCue? Cue => lesson.IsInteractive && !IsMoving && !IsDone ? new TileCue(NextTap, Board.Blank) : null;

    private Index2 NextTap => Board.CellAt(lesson.TapList[Step]);

    public IReadOnlyList<TileMove> OnTap(Index2 cell) => cell == Cue?.Cell ? NextStep() : [];

    /// <summary>Begins the next move. Nothing moves while one runs or at the end.</summary>
    public IReadOnlyList<TileMove> NextStep()
    {
        if (IsMoving || IsDone)
        {
            return [];
        }

        IsMoving = true;
        reverseTaps.Push(Board.Blank);
        return Board.SimpleMove(NextTap);
    }

    /// <summary>The tiles have come to rest.</summary>
    public void OnStep()
    {
        if (IsMoving)
        {
            IsMoving = false;
            Step++;
        }
    }

    /// <summary>Takes the last move back at once. Nothing moves while one runs or at the start.</summary>
    public IReadOnlyList<TileMove> PrevStep()
    {
        if (IsMoving || !reverseTaps.TryPop(out var cell))
        {
            return [];
        }

        Step--;
        return Board.SimpleMove(cell);
    }
}
