using Velmor.Common;
using Velmor.Tools.Games.BlockShapesTools;
using Velmor.Tools.Games.DidezOreTools;
using Velmor.Tools.Games.DropNumberTools;
using Velmor.Tools.Games.MahjongTools;
using Velmor.Tools.Games.NumberPuzTools;
using Velmor.Tools.Games.TileConnectTools;
using Velmor.Tools.Games.TileVarnTools;
using Velmor.Tools.Games.TrigonTools;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.Tools.Games.UnblockRedTools;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Playthrough;

/// <summary>Plays any of the twelve games through its own player, by touches alone: it writes nothing to the store.</summary>
public static class Autopilot
{
    /// <summary>The windows that may come between a player and the game, and the button that gets past each.</summary>
    private static readonly (string Window, string Button)[] Interruptions =
    [
        ("PopUpDaily", "btnReward"), ("PopUpLastGameContinue", "btnCancel"), ("PopUpUnlockGame", "closeBtn"),
        ("PopUpContinue", "btnCancel"), ("PopupNewrecord", "btnOk"), (TileVarnPlayer.Tutorial, "closeBtn"),
    ];

    public static IEnumerable<GameStr> AllGames => GameListOrder.Select(GetGameStr);

    /// <summary>From the main page into an open game.</summary>
    /// <param name="level">For a level game; its newest open one by default.</param>
    public static void Enter(this HeadlessApp app, GameStr game, int? level = null)
    {
        var id = GetGameID(game);
        app.GetPastInterruptions();
        app.Tap($"gameList.{game}");
        app.Advance(1);
        if (GameListInfo[id].Type == GameKind.Level)
        {
            app.TapLevel(level ?? PlayDataManager.Instance.GetGameLevel(id));
        }
        else if (game == GameStr.DropNumber)
        {
            app.Tap("btnPlay");
        }
        else if (game == GameStr.NumberPuz)
        {
            app.Tap("size3");
            app.Tap("btnStart");
        }

        app.AdvanceUntil(() => app.Hub.CurrentGameID == id && app.Shows("btnHome"));
        app.Advance(0.5);
    }

    /// <summary>Wins the open level, or plays a score game to its end, and waits for the game-over window.</summary>
    public static void Finish(this HeadlessApp app, GameStr game)
    {
        Action play = game switch
        {
            GameStr.DidezOre => new DidezOrePlayer(app).Win,
            GameStr.NumberPuz => new NumberPuzPlayer(app).Win,
            GameStr.TileConnect => () => new TileConnectPlayer(app).Win(secondsPerPair: 0.05),
            GameStr.TileVarn => new TileVarnPlayer(app).Win,
            GameStr.UnblockBall => new UnblockBallPlayer(app).Win,
            GameStr.UnblockRed => new UnblockRedPlayer(app).Win,
            GameStr.Mahjong => () => new MahjongPlayer(app).Win(),
            GameStr.DropNumber => new DropNumberPlayer(app).PlayToTheEnd,
            GameStr.Trigon => new TrigonPlayer(app).PlayToTheEnd,
            _ => new BlockShapesPlayer(app, game).PlayToTheEnd,
        };
        play();
        app.AdvanceUntil(() => !app.TapPastInterruption() && app.Shows("PopUpGameOver"), withinSeconds: 30);
    }

    /// <summary>From the game-over window, or from the middle of a game, to the main page.</summary>
    public static void GoHome(this HeadlessApp app)
    {
        app.AdvanceUntil(() => !app.TapPastInterruption() && app.CanTap("btnHome"));
        var isOver = app.Shows("PopUpGameOver");
        app.Tap("btnHome");
        if (!isOver)
        {
            app.Tap("PopUpBackToHomePage.btnOk");
        }

        app.Advance(0.6);
    }

    public static void GetPastInterruptions(this HeadlessApp app) => app.AdvanceUntil(() => !app.TapPastInterruption());

    /// <returns>Whether one is on the stage.</returns>
    private static bool TapPastInterruption(this HeadlessApp app)
    {
        var screens = app.Screens();
        foreach (var (window, button) in Interruptions.Where(interruption => screens.Contains(interruption.Window)))
        {
            if (app.CanTap($"{window}.{button}"))
            {
                app.Tap($"{window}.{button}");
            }

            return true;
        }

        return false;
    }

    private static void TapLevel(this HeadlessApp app, int level)
    {
        var list = app.Find<ListView>("levelList");
        while (!app.CanTap($"levelList.{level}"))
        {
            app.Tap(list.FirstInView < level ? "btnRight" : "btnLeft");
            app.Advance(0.8);
        }

        app.Tap($"levelList.{level}");
    }
}
