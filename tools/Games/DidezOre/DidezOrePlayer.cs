using DidezOre;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Plays the open level by real drags of the pieces from where they are seen.</summary>
public sealed class DidezOrePlayer(HeadlessApp app)
{
    private const double GlideSeconds = 0.4;

    public PlayScene Game => app.Find<GamePlay>("DidezOreGamePlay").GameScene;

    public IReadOnlyList<Piece> Pieces => Game.Puzzle.Pieces;

    /// <summary>The app as <c>--editor</c> starts it.</summary>
    public static HeadlessOptions InEditor(HeadlessOptions options) =>
        options with { Games = () => Desktop.Games.All(editor: true) };

    /// <summary>Replaces the text of one of the editor's fields and presses enter.</summary>
    public static void Enter(HeadlessApp app, string field, string text)
    {
        app.Tap($"{field}.field");
        var input = app.Runtime.Stage.Focus!;
        while (input.Text.Length > 0)
        {
            input.Backspace();
        }

        input.Type(text);
        app.Runtime.Stage.Focus = null;
    }

    /// <summary>A point of the stage at which a piece can be taken now.</summary>
    public Vector2 GripOf(int piece) => Game.Table.Groups[piece].Quads[0].Object.StagePosition;

    /// <summary>Where the finger is while a piece hovers over a place, by default its own.</summary>
    public Vector2 FingerFor(int piece, BoardPlace? place = null)
    {
        var data = Pieces[piece].data;
        var finger = BoardGeometry.PositionOf(Game.Puzzle.Map, place ?? data.location) - BoardGeometry.HeldAt(data, Vector2.Zero);
        return Vector2.Transform(finger, Game.Table.BoardRoot.LocalToStage);
    }

    public void Place(int piece, BoardPlace? place = null)
    {
        app.Drag(GripOf(piece), FingerFor(piece, place));
        app.Advance(GlideSeconds);
    }

    /// <summary>Fills the board, after a reset if a piece is in the way.</summary>
    public void Solve()
    {
        if (Pieces.Any(piece => piece.IsInTop() && !piece.IsCorrect()))
        {
            app.Tap("btnRestart");
            app.Advance(GlideSeconds);
        }

        foreach (var (index, _) in Pieces.Index().Where(entry => !entry.Item.IsInTop()))
        {
            Place(index);
        }
    }

    /// <summary>Fills the board and waits for the game-over window.</summary>
    public void Win()
    {
        Solve();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }
}
