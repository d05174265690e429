/*
 * Shoots the three block games, each in a seasoned app of its own that is disposed before the
 * next. A BlockShapesPlayer makes the moves by real drags, while this class decides when to take a
 * picture. Every game goes from its first visit through the tutorial, a crowded board and a lost
 * game to a table of its pieces. Pictures carry the game's name in front, since all three share
 * one studio.
 */
using Ket.Dezeva;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Games.BlockShapesTools;

public sealed class BlockShapesChapter : IGalleryChapter
{
    private const int SheetColumns = 5;
    private const int SheetRows = 9;

    public string Name => "blockshapes";

    public void Shoot(Studio studio)
    {
        foreach (var game in BlockShapesPlayer.Games)
        {
            using var app = studio.StartSeasoned();
            var player = new BlockShapesPlayer(app, game);
            void Shot(string name, double after = 0.5) => studio.Shot(app, $"{game}-{name}", after);

            app.OpenGame(game);
            Shot("first-visit", after: 0.3);
            ShootTutorial(app, player, Shot);
            ShootPlay(app, player, Shot);
            ShowPieceTable(app, player.Mode);
            Shot("pieces");
        }
    }

    private static void ShootTutorial(HeadlessApp app, BlockShapesPlayer player, Action<string, double> shot)
    {
        // A variant without a tutorial gives an empty list and no pictures.
        foreach (var lesson in player.Game.Variant.Tutorial?.Lessons ?? [])
        {
            player.FollowTheHand();
            shot("after-lesson", 0.9);
        }

        // Runs for as long as the top screen is one of the help popups, so a game that has none
        // skips it, and the number of pages needn't be known here.
        for (var page = 1; app.Screens()[^1].StartsWith($"{GameStr.Rurez99}Popup", StringComparison.Ordinal); page++)
        {
            shot($"help-{page}", 0.5);
            app.Tap("btnOk");
            app.Advance(0.5);
        }
    }

    private static void ShootPlay(HeadlessApp app, BlockShapesPlayer player, Action<string, double> shot)
    {
        // The crowded board has one gap in every line, so a well-placed piece clears at once. The
        // streak counts only in Nine mode; Crowded sets it to 0 for the others.
        player.Resume(player.Crowded(streak: 2));
        var (slot, baseCell) = player.BestMove();
        // Held a little beside the exact spot, so the picture shows the piece and its preview
        // apart.
        player.Hold(slot, baseCell, miss: new Vector2(26, -22));
        shot("preview", 0.2);
        app.Release();
        shot("clear", 0.25);
        // The waits add up: this is 1.15 seconds after the release.
        shot("praise", 0.9);

        player.Lose();
        app.Tap("btnCancel");
        shot("greying", 0.5);
        shot("game-over", 2);
        app.Tap("PopUpGameOver.closeBtn");
        // By the next step a board with at least 21 possible drops must be up, since ElementAt(20)
        // throws when there are fewer.
        app.Advance(0.5);
        (slot, baseCell) = player.Moves.ElementAt(20);
        player.Hold(slot, baseCell, miss: new Vector2(30, 24));
        shot("drop-tip", 0.2);
        app.Release();
    }

    private static void ShowPieceTable(HeadlessApp app, EPlayMode mode)
    {
        var (variant, sheet) = (Variant.Of(mode), app.Runtime.Stage.Add(new Component()));
        // Each piece sits in the middle of its cell: index 7 is column 2 of row 1, so its centre
        // is (2.5, 1.5) times the pitch. The grid has room for 5 * 9 = 45 shapes.
        var pitch = Stage.DesignSize / new Vector2(SheetColumns, SheetRows);
        // Nothing shows the page again, so the table has to be the last thing done with this app.
        app.Find(Skin.Of(mode).Page).Visible = false;
        foreach (var (index, mask) in variant.Shapes.Index())
        {
            var place = new Vector2(index % SheetColumns, index / SheetColumns) + new Vector2(0.5f);
            var piece = sheet.Add(new ShapeFrame(variant.CreateShapeData(mask), mode));
            (piece.Center, piece.Scale) = (place * pitch, new Vector2(0.32f));
        }
    }
}
