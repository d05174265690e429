using System.Text.Json;
using Trigon;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TrigonTools;

/// <summary>Plays Trigon and its tutorial by real touches.</summary>
public sealed class TrigonPlayer(HeadlessApp app)
{
    public const int SingleUp = 0;
    public const int SingleDown = 1;
    public const int Trapezium = 5;

    public BaseBattleScene Scene => app.Runtime.Scenes.Find<BaseBattleScene>()!;

    /// <summary>Every slot and anchor at which a piece fits now.</summary>
    public IEnumerable<(int Slot, Cell Anchor)> Moves =>
        from piece in Scene.Tray.Pieces
        from anchor in Scene.Tray.ShapeAt(piece.locIdx).GetValidSlots(Scene.Map)
        select (piece.locIdx, anchor);

    /// <summary>A record of a player who has seen the tutorial.</summary>
    /// <param name="board">The rows from the top: # is a taken cell and a dot a free one.</param>
    public static string Record(string board, int[] tray, int score = 0, int streak = 0, int best = 5000)
    {
        var user = new UserData { firstGamePlay = false, bestScore = best };
        var taken = board.Where(mark => mark is '#' or '.').Select(mark => mark == '#' ? 1 : 0);
        taken.ToArray().CopyTo(user.battleData.ocuppied, 0);
        (user.battleData.candIdx, user.battleData.score, user.battleData.seriesClear) = (tray, score, streak);
        return JsonSerializer.Serialize(user);
    }

    /// <summary>From the main page, on the run's first visit, into a saved game.</summary>
    public void Start(string record)
    {
        app.Store.SetString(PlayDataKey.Record_Trigon, record);
        app.OpenGame(GlobalConfig.GameStr.Trigon);
    }

    public Vector2 SlotPoint(int slot) => OnStage(BattleLayout.SlotCentre(slot));

    public Vector2 FingerPoint(int slot, Cell anchor) =>
        OnStage(BattleLayout.FingerAt(Scene.Tray.ShapeAt(slot), Scene.Map[anchor]));

    public void WaitForTurn() => app.AdvanceUntil(() => Scene.IsPlaying);

    public void TapPiece(int slot)
    {
        WaitForTurn();
        app.Tap(SlotPoint(slot));
    }

    /// <summary>Picks a piece up and holds it over an anchor, or so far beside it.</summary>
    public void Hold(int slot, Cell anchor, Vector2 miss = default)
    {
        WaitForTurn();
        app.Press(SlotPoint(slot));
        app.MoveTo(FingerPoint(slot, anchor) + miss);
    }

    public void Drop(int slot, Cell anchor)
    {
        Hold(slot, anchor);
        app.Release();
    }

    /// <summary>Drops a piece at the first place where it fits.</summary>
    public void Drop(int slot) => Drop(slot, Moves.First(move => move.Slot == slot).Anchor);

    /// <summary>Taps the tip away if there is one, and drags along the hand's path.</summary>
    public void FollowTheHand()
    {
        app.AdvanceUntil(() => Scene.IsPlaying || app.Shows("bg"));
        if (!Scene.IsPlaying)
        {
            app.Tap("bg");
        }

        WaitForTurn();
        var path = ((TutorialBattleScene)Scene).Play.fingerPath.Select(point => OnStage(new Vector2(point.x, point.y))).ToList();
        app.Drag(path[0], path[1]);
    }

    /// <summary>Plays without care until a window opens over the game.</summary>
    public void Lose()
    {
        while (true)
        {
            app.AdvanceUntil(() => Scene.IsPlaying || app.Screens()[^1] != "TrigonGamePlay");
            if (!Scene.IsPlaying)
            {
                return;
            }

            var moves = Moves.ToList();
            var (slot, anchor) = moves[moves.Count / 2];
            Drop(slot, anchor);
        }
    }

    /// <summary>Through the tutorial, if it is running, and on until no piece fits.</summary>
    public void PlayToTheEnd()
    {
        while (Scene is TutorialBattleScene)
        {
            if (Array.Find(["btnSkip", "btn_playnow"], app.Shows) is { } button)
            {
                app.Tap(button);
            }
            else
            {
                FollowTheHand();
            }

            app.Advance(5);
        }

        Lose();
    }

    private Vector2 OnStage(Vector2 lattice) => Vector2.Transform(lattice, Scene.Object.LocalToStage);
}
