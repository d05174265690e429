using Velmor.Mahjong;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>Plays the open level by real taps on the tiles where they are seen.</summary>
public sealed class MahjongPlayer(HeadlessApp app)
{
    /// <summary>Towers lean up and to the left, so this corner of a free tile shows even when its middle is hidden.</summary>
    private static readonly Vector2 TopLeft = new Vector2(-Place.Width, Place.Height) * 0.45f;

    public GameController Controller => app.Runtime.Get<GameUI>().Controller;

    public MahjongGame Game => Controller.Game;

    public BoardView View => Controller.View;

    public void Tap(BlockInfo tile) =>
        app.Tap(Vector2.Transform(View.ObjectOf(tile).Position + TopLeft, View.Object.LocalToStage));

    public void WaitForRest()
    {
        app.Advance(0.3);
        app.AdvanceUntil(() => View.IsCanUseBooter);

        // The aids' buttons see it in the next frame.
        app.Step();
    }

    /// <summary>Takes the highest free pair, which leaves the fewest towers.</summary>
    /// <returns>False on a stuck board.</returns>
    public bool TakeAPair()
    {
        var pair = Game.Board.Tiles.Where(tile => tile.IsCanSelect).OrderByDescending(tile => tile.Key.Z)
            .GroupBy(tile => tile.Type, (_, kind) => kind.Take(2).ToList())
            .Where(tiles => tiles.Count == 2)
            .MaxBy(tiles => tiles.Sum(tile => tile.Key.Z));
        pair?.ForEach(Tap);
        return pair is not null;
    }

    /// <summary>Clears the board, paying for aids when stuck, and waits for the game-over window.</summary>
    public void Win(double secondsPerPair = 0.3)
    {
        WaitForRest();
        for (var timesStuck = 0; !Game.Board.IsEmpty; app.Advance(secondsPerPair))
        {
            if (!TakeAPair())
            {
                GetUnstuck(++timesStuck);
            }
        }

        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }

    /// <summary>Takes pairs back until what is left has a deal, and shuffles that.</summary>
    private void GetUnstuck(int seed)
    {
        WaitForRest();
        while (Game.Board.Tiles.Count > 2 && Dealer.Deal([.. Game.Board.Tiles.Select(tile => tile.Place)], new(seed)) is null)
        {
            Buy("btnRefresh");
        }

        Buy("btnMix");
    }

    private void Buy(string aid)
    {
        if (app.Hub.TCoin < Common.TopBar.AidPrice)
        {
            throw new InvalidOperationException($"Level {Game.LevelNum} is stuck, and the coins have run out.");
        }

        app.Tap(aid);
        WaitForRest();
    }
}
