using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Searches for the hint of one board over and over, a frame's share at a time, as the game does once.</summary>
internal sealed class SearchLoop(GameState start) : Behaviour
{
    private HintSearch search = new(start);

    protected override void OnFrame()
    {
        if (search.SolveSolve())
        {
            search = new HintSearch(start);
        }
    }
}
