using TileVarnGame;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>Plays by real taps on the tiles where they are seen.</summary>
public sealed class TileVarnPlayer(HeadlessApp app)
{
    public const string Tutorial = "PopUpTileVarnHelp", FailPopup = "PopUpGameBlockFull";

    private const int Attempts = 200;

    public GameLogic Logic => app.Runtime.Shared<GameLogic>();

    public StagePlay Play => Logic.Play;

    public LayerStack Stack => app.Runtime.Shared<ViewManager>().Get<TileVarnGameView>().Board.Stack;

    public IEnumerable<Tile> FreeTiles => Play.Map.Tiles.Where(tile => Play.Map.CheckBlockClickEnable(tile.Cell));

    /// <summary>Opens the list with the levels up to this one open, unless the player has come further.</summary>
    public void OpenList(int newest)
    {
        var data = PlayDataManager.Instance;
        data.SetGameLevel(GameLogic.GameID, Math.Max(newest, data.GetGameLevel(GameLogic.GameID)));
        app.OpenGame(GlobalConfig.GameStr.TileVarn);
    }

    /// <summary>Goes from the main page into a level, whose layers are then still flying in.</summary>
    public void Open(int level)
    {
        OpenList(level);
        app.Find<ListView>("levelList").ScrollToView(level - 1);
        app.Tap($"levelList.{level}");
    }

    /// <summary>Waits until tiles can be picked, and closes a lesson that comes in between.</summary>
    public void WaitUntilReady()
    {
        app.AdvanceUntil(() => Play.CheckGameClickEnable() || app.Shows(Tutorial));
        if (app.Shows(Tutorial))
        {
            app.Tap($"{Tutorial}.closeBtn");
            app.AdvanceUntil(() => !app.Shows(Tutorial));
        }

        app.AdvanceUntil(() => app.CanTap("btnHelp"));
    }

    public void Pick(Cell cell)
    {
        app.AdvanceUntil(() => Play.CanSelect(cell) && !Play.Tray.CheckFull() && Stack[cell].Touchable);
        app.Tap(Stack[cell].StageCenter);
    }

    /// <summary>Picks so many tiles, each of the kind that the tray has the fewest of.</summary>
    public void PickBadly(int count)
    {
        for (var picks = 0; picks < count; picks++)
        {
            Pick(FreeTiles.MinBy(free => Play.Tray.GetBottomList().Count(tile => tile.Kind == free.Kind)).Cell);
        }
    }

    public void Lose()
    {
        while (!Play.CheckState(GameStatus.fail))
        {
            PickBadly(1);
        }

        app.AdvanceUntil(() => app.Shows(FailPopup));
    }

    /// <summary>Restarts until a deal can be won without aids, and picks every tile. The last is then still flying.</summary>
    public void ClearBoard()
    {
        WaitUntilReady();
        List<Cell>? plan;
        while (Play.Tray.Shown.Count > 0 || (plan = new Playtest(Play.Map, Logic.Level).Plan(Attempts)) is null)
        {
            app.Tap("btnPause");
            app.Tap("btnRestart");
            WaitUntilReady();
        }

        plan.ForEach(Pick);
    }

    /// <summary>Clears the board and waits for the game-over window.</summary>
    public void Win()
    {
        ClearBoard();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }
}
