/*
 * Takes the gallery shots of the tutorial and of normal play, each in an app of its own, because
 * TrigonPlayer.Start loads a saved record only on a run's first visit. The tutorial is played by
 * following its hand, and the normal game starts from a prepared board.
 */
using Trigon;
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;
using static Velmor.Tools.Games.TrigonTools.TrigonPlayer;

namespace Velmor.Tools.Games.TrigonTools;

public sealed class TrigonChapter : IGalleryChapter
{
    public string Name => "trigon";

    public void Shoot(Studio studio)
    {
        ShootTutorial(studio);
        ShootPlay(studio);
    }

    private static void ShootTutorial(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new TrigonPlayer(app);
        app.OpenGame(GlobalConfig.GameStr.Trigon);
        studio.Shot(app, "title", after: 0);
        studio.Shot(app, "typing", after: 2.4);
        player.FollowTheHand();
        app.Tap("btnSkip");
        studio.Shot(app, "hand", after: 0.35);
        player.FollowTheHand();
        // TrigonLint holds the tutorial to a plain drop, one cleared wedge and then a combo, so
        // the combo's shot has to follow this drop.
        player.FollowTheHand();
        studio.Shot(app, "combo-and-streak", after: 0.75);
        player.FollowTheHand();
        player.FollowTheHand();
        studio.Shot(app, "all-six", after: 0.3);
        studio.Shot(app, "board-clear", after: 2);
        studio.Shot(app, "tutorial-end", after: 1.5);
    }

    private static void ShootPlay(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new TrigonPlayer(app);
        var board = "....... ......... ##......... .....#..... ......... .#####.";
        // The score starts 20 points below the best, so the next drops can pass it in time for the
        // "new-best" shot.
        player.Start(Record(board, [31, Trapezium, 20], score: 480, best: 500));
        player.Drop(0);
        player.Hold(1, new Cell(4, 3), miss: new Vector2(34, -40));
        studio.Shot(app, "landing-marks", after: 0.2);
        app.Release();
        studio.Shot(app, "points", after: 1.15);
        studio.Shot(app, "new-best", after: 1.2);
        player.Drop(2);
        app.Tap("btnRotate");
        studio.Shot(app, "rotate-mode");
        app.Tap("btnDelete");
        studio.Shot(app, "delete-mode");
        // Lose returns once a window covers the game. Cancelling that window lets the game end,
        // with the greying first and the result after it.
        player.Lose();
        app.Tap("btnCancel");
        studio.Shot(app, "greying", after: 0.6);
        studio.Shot(app, "game-over", after: 1.5);
    }
}
