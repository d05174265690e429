namespace NumberPuz;

/// <summary>The owner of a board on the screen: a timed game or a lesson.</summary>
public interface IGameSceneCb
{
    /// <summary>Makes the move that a tap on this cell means, and returns the tiles that it moved.</summary>
    IReadOnlyList<TileMove> OnTap(Index2 cell);

    /// <summary>A move has been shown to its end.</summary>
    void OnStep();
}
