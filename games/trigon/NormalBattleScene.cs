/*
 * Runs the ordinary game as one looping routine, GameStart: it deals when the tray is empty, gives
 * out single moves through PlayOneMove, and, when none is left, offers a continue or ends the game
 * and starts over. Touches arrive through the base class's hooks: a drop or a paid deletion
 * changes Battle, then passes EndMove the routine that shows it, which lets the loop go on. Battle
 * writes only to the record in memory, so a deal, drop, deletion, continue or reset is followed
 * here by user.Save().
 */
using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>The game. Each move is paid and stored in the frame in which it is made, and shown afterwards.</summary>
public sealed class NormalBattleScene : BaseBattleScene
{
    private readonly UserStore user = UserStore.GetInstance();
    private GameplayMain ui = null!;

    public Battle Battle { get; private set; } = null!;

    public override Tray Tray => Battle.Tray;

    protected internal override BaseMain Screen => ui;

    /// <summary>
    /// While a mode is on, a press alone lifts nothing; a piece comes up only once the finger has
    /// strayed past the tap slop.
    /// </summary>
    protected override bool TakesTaps => Battle.Modes.IsOn;

    /// <summary>A tray that fits nowhere still gives the turn while a mode is on, since a deletion or a turn may help.</summary>
    protected override bool HasNoMove => !Battle.Modes.IsOn && !Battle.CheckAlive();

    private static MainUI Hub => MainUI.Instance;

    private int Score => user.Data.battleData.score;

    public void RestartGame()
    {
        // The running GameStart must stop first, or two loops would give out turns on the same
        // board.
        Interrupt();
        ResetGame();
        StartRoutine(GameStart());
    }

    public void RotateActive()
    {
        Battle.Modes.RotateActive();
        DrawTray();
    }

    public void DeleteActive()
    {
        Battle.Modes.DeleteActive();
        DrawTray();
    }

    protected override void OnInit()
    {
        Battle = new Battle(Map, Cands, user.Data);
        ui = SceneComponent.Show<GameplayMain>(null, this);
        Hub.SetGameLastID(UserStore.GameID);
    }

    protected override IEnumerator<Wait> GameStart()
    {
        while (true)
        {
            Board.UpdateDraw();
            Board.ResetDie();
            ui.UpdateDraw();
            // The deal check stands first because it also deals and draws, which must happen even
            // when a mode is on. If the player switches the mode off with a tray that fits
            // nowhere, HasNoMove ends PlayOneMove, and this condition then fails.
            while (DealAndCheckAlive() || Battle.Modes.IsOn)
            {
                yield return Wait.For(PlayOneMove());
            }

            // Null means unanswered. Without a continue to offer it stays null, which leads to
            // GameOver just as false does.
            bool? reborn = null;
            if (Battle.CanContinue)
            {
                Hub.ShowRelifeWin(() => reborn = false, () => reborn = true, Score);
                yield return Wait.Until(() => reborn is not null);
            }

            if (reborn is true)
            {
                Battle.RebornGame();
                user.Save();
                Array.ForEach(Tray.DealtIndices(), index => Log.Info($"spawn idx:{index}"));
            }
            else
            {
                yield return Wait.For(GameOver());
            }
        }
    }

    protected override DropResult DropInGroup(int slot, Cell anchor)
    {
        var drop = Battle.DropInGroup(slot, anchor);
        CheckRotateCost(drop.Piece);

        if (drop.IsBest)
        {
            user.SetBestScore(Score);
        }

        user.Save();
        return drop;
    }

    protected override IEnumerator<Wait> AfterDrop(DropResult drop)
    {
        DrawTray();
        yield return Wait.For(CheckClear(drop));
        ui.ShowGain();
        if (drop.AnnouncesBest)
        {
            AudioManager.PlayEffect(EffectClip.NewRecord);
            yield return Wait.For(ui.TextEffect.PlayNewbest());
        }
    }

    protected override void OnGroupLifted()
    {
        // Lifting ends delete mode only. Rotate mode lasts until the drop, so a turned piece can
        // still be dragged.
        Battle.Modes.DeleteDeactive();
        DrawTray();
    }

    protected override void OnGroupTapped(int slot)
    {
        // A turn leaves the move open, while a deletion ends it, so the loop can deal again if the
        // tray is now empty. UseCoin comes last in the condition, so coins are asked for only in
        // delete mode.
        if (Battle.Modes.isRotateActive)
        {
            ShowRotateAnimation(slot);
        }
        else if (Battle.Modes.isDeleteActive && user.UseCoin(TopBar.AidPrice, ui.BtnAdd, ui.BtnDelete))
        {
            Battle.Delete(slot, canPayAgain: UserStore.HasCoin(TopBar.AidPrice));
            user.Save();
            EndMove(ShowDeleteAnimation(slot));
        }
    }

    /// <summary>Turning a piece is free until it lands turned; only then is it paid for.</summary>
    private void CheckRotateCost(TrayPiece dropped)
    {
        if (dropped.IsRotated)
        {
            user.UseCoin(TopBar.AidPrice, ui.BtnAdd, ui.BtnRotate);
        }
    }

    private void ShowRotateAnimation(int slot)
    {
        AudioManager.PlayEffect(EffectClip.Select);
        Tray.Rotate(slot);
        DrawTray();
        TrayView[slot]!.TurnIn();
    }

    private IEnumerator<Wait> ShowDeleteAnimation(int slot)
    {
        var piece = TrayView.TakeOut(slot, Board.Effects);
        DrawTray();
        yield return Wait.For(piece.Add(new TriGroupAnimation()).PlayDelete(Object.StageToLocal(ui.BtnDelete.StageCenter)));
        piece.Destroy();
    }

    private bool DealAndCheckAlive()
    {
        if (Tray.IsEmpty)
        {
            var fitting = Battle.SpawnGroups(Runtime.Random);
            Log.Info($"Respawn from {Cands.groups.Count} pieces, list.Count: {fitting.Count}: {string.Join(' ', fitting)}");
            user.Save();
        }

        // Drawn after any deal, so the new pieces show before the turn begins.
        DrawTray();
        return Battle.CheckAlive();
    }

    private IEnumerator<Wait> GameOver()
    {
        yield return Wait.For(Board.PlayDie());
        AudioManager.PlayEffect(EffectClip.Gameover);

        // Reset in the frame in which the hub counts the score: however the window is left, it is never counted again.
        var (score, goesOn) = (Score, false);
        ResetGame();
        Hub.ShowGameOverWin(GameOverType.Score, score, user.Data.bestScore, () => goesOn = true, Hub.BackMainPage);
        // Leaving for the main page never sets goesOn, so no new game is dealt behind it.
        yield return Wait.Until(() => goesOn);
    }

    private void ResetGame()
    {
        Battle.ResetGame();
        user.Save();
    }

    private void DrawTray()
    {
        // Which pieces fit depends on the board and tray of this moment, so call this again after
        // changing either, or a mode.
        TrayView.Draw(Tray, Battle.Fits);
        TrayView.ShowModeIcons(Battle.Modes);
        ui.ShowMode(Battle.Modes);
    }
}
