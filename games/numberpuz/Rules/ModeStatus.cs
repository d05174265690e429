namespace NumberPuz;

/// <summary>The player's standing with one size of board.</summary>
public sealed class ModeStatus
{
    public const int Locked = -1;
    public const int Open = 0;
    public const int Finished = 1;
    public const int NoBest = -1;

    public required int Size { get; init; }

    public required int Playable { get; set; }

    /// <summary>The best time in seconds.</summary>
    public required int Best { get; set; }

    public static ModeStatus Create(int size, int playable) => new() { Size = size, Playable = playable, Best = NoBest };

    public bool IsPlayable() => Playable != Locked;

    public bool IsPossible() => Playable is Locked or Open ? Best == NoBest : Playable == Finished && Best >= 0;

    /// <summary>An advertisement may pay out late, when the size has been opened and even finished already.</summary>
    public void Unlock() => Playable = Math.Max(Playable, Open);

    /// <summary>Whether the time is the first for this size or beats the best.</summary>
    public bool TryUpdateBest(int time)
    {
        if (Best != NoBest && time >= Best)
        {
            return false;
        }

        Playable = Finished;
        Best = time;
        return true;
    }
}
