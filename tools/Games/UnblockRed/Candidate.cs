using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>A position that could become a level, with the fewest moves that win it.</summary>
public sealed record Candidate(GameState Start, int Moves)
{
    public Lanes Lanes { get; } = Lanes.Of(Start.GetRealCuMapByCuMap());

    public int BlockCount => BitOperations.PopCount(Start.Horizontal | Start.Vertical);
}
