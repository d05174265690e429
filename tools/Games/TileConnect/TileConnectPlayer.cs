using Velmor.TileConnect;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>Plays the open level by real taps on the tiles where they are seen.</summary>
public sealed class TileConnectPlayer(HeadlessApp app)
{
    public GameController Game => app.Runtime.Get<GameUI>().Controller;

    /// <summary>Every two tiles of a kind, and whether a path joins them now.</summary>
    public IEnumerable<(BlockInfo First, BlockInfo Second, bool Connects)> Pairs =>
        from first in Game.Board.Tiles
        from second in Game.Board.Tiles
        where first != second && first.Type == second.Type
        select (first, second, Game.Board.TwoTwo(first, second).Count > 0);

    public void Tap(BlockInfo tile) => app.Tap(Game.View.StagePositionOf(tile));

    /// <returns>False on a stuck board.</returns>
    public bool TakeAPair()
    {
        if (Pairs.FirstOrDefault(pair => pair.Connects) is not ({ } first, { } second, true))
        {
            return false;
        }

        Tap(first);
        Tap(second);
        return true;
    }

    /// <summary>Clears the board, paying for shuffles when stuck, and waits for the game-over window.</summary>
    public void Win(double secondsPerPair = 0.7)
    {
        while (!Game.Board.IsCleared)
        {
            var arrangement = Game.Board.Arrangement;
            if (!TakeAPair())
            {
                app.Advance(1);
                app.Tap("btnMix");
            }

            app.Advance(secondsPerPair);

            // Tiles that slid or were shuffled must land before they can be told apart, and a shuffle may follow a slide.
            while (Game.Board.Arrangement != arrangement)
            {
                arrangement = Game.Board.Arrangement;
                app.Advance(0.7);
            }
        }

        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }
}
