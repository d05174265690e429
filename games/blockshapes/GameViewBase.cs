/*
 * Runs a game from OnInit, which builds the view objects once, to End. BlockGame holds the state
 * and decides, and the code here stores and shows the outcome. Each drop is saved and drawn, then
 * DealAndCheckTerminate refills an empty tray and, if no piece fits, leads to Terminate, which
 * offers a revival or ends the game. Enter replaces Game at every restart, while board, tray nodes
 * and header are reused.
 */
using Velmor.Common;
using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>The play screen of the three games, and the flow of a game on it: it asks the rules and tells the view.</summary>
public abstract class GameViewBase(GlobalConfig.GameStr game, EPlayMode mode) : PlayScreen(game, Skin.Of(mode).Page)
{
    /// <summary>
    /// In the order of BlockGame's slots, because an index into Tray is also passed to the rules: 1
    /// is CenterSlot.
    /// </summary>
    private static readonly string[] SlotNames = ["blockLeft", "blockCenter", "blockRight"];

    private ScoreHeader header = null!;
    private DropEffects effects = null!;
    private Newbee? newbee;

    public BlockGame Game { get; private set; } = null!;

    public GameBoard Board { get; private set; } = null!;

    public IReadOnlyList<ShapeNode> Tray { get; private set; } = [];

    internal ShapeDrag Drag { get; private set; } = null!;

    public override void RefreshUI() => TopBar.RefreshCoins();

    /// <summary>Shows the board and the tray anew.</summary>
    public void ShowGame()
    {
        Board.UpdateBoard(Game.Logic);
        LoadNewShapes();
    }

    /// <summary>
    /// A tutorial can only narrow what the rules allow.
    /// </summary>
    internal bool CanDrop(int slot, Cell baseCell) => Game.CanDrop(slot, baseCell) && (newbee?.CanDrop(slot, baseCell) ?? true);

    /// <param name="heldAt">Where on the stage the piece was let go.</param>
    internal void Drop(int slot, Cell baseCell, Vector2 heldAt)
    {
        if (Game.Drop(slot, baseCell) is not { } drop)
        {
            return;
        }

        // Stored before the next deal. If the saved tray is empty, Enter deals a new one when the
        // game is resumed.
        Save();
        Tray[slot].Clear();
        Board.UpdateBoard(Game.Logic);
        Board.Settle(drop.Piece, baseCell, heldAt);
        effects.Show(drop, Board.GetShapeCenterPos(drop.Piece, baseCell));
        header.ShowGain(Game.Data.Score, Game.Best);
        DealAndCheckTerminate(drop.Kill.HasKill() ? De_CheckDieAfterKillEff : 0);
        newbee?.Kill();
    }

    internal void UpdateBtmShapesAvailable()
    {
        foreach (var (slot, node) in Tray.Index())
        {
            node.UpdateSelectable(Game.Fits(slot));
        }
    }

    /// <returns>Null for a game without a tutorial.</returns>
    private protected virtual Newbee? CreateNewbee() => null;

    protected override void OnInit()
    {
        var skin = Skin.Of(mode);
        header = new ScoreHeader(GamePlay);
        Board = new GameBoard(GamePlay.Child<Component>("gamePlayGrid"), skin, Variant.Of(mode));
        Tray = [.. SlotNames.Select(name => new ShapeNode(GamePlay.Child<Component>($"btmShapes.{name}"), mode))];
        Drag = new ShapeDrag(this);
        effects = new DropEffects(GamePlay.Child<Component>("effects"), skin, Board);
        GamePlay["btnHome"].OnClick = () => Hub.ShowExitWin(BackHomeWithSomething);
        // Comes after the objects above, since Enter uses the header, board and tray nodes, and
        // calls Drag.LetGo through LoadNewShapes.
        Enter(Hub.IsYesLastGame() ? UserDataMgr.CheckRecoverGame() : null);
        Hub.SetGameLastID(GameID);
    }

    protected override void BtnPause_OnClick() =>
        Hub.ShowPauseWin(PauseType.Score, BackHomeWithSomething, Restart, levelListAc: null, closeAc: null);

    protected override void OnPause(bool paused) => ReportBest();

    private void Enter(GPData? record)
    {
        newbee?.Stop();
        newbee = UserDataMgr.GetIsNewbee(mode) ? CreateNewbee() : null;
        // A tutorial starts on a fresh board, so the record counts only without one. BlockGame
        // also passes over a record of another mode.
        Game = new BlockGame(mode, UserDataMgr.GetScoreRecord(mode), Runtime.Random, newbee is null ? record : null);
        // Lifts the lock from the end of the last game. It must come before the check below, which
        // locks again if a resumed game is already stuck.
        GamePlay.Touchable = true;
        header.Show(Game.Data.Score, Game.Best);
        ShowGame();
        if (newbee is null)
        {
            DealAndCheckTerminate(0);
        }
        else
        {
            newbee.Start(finishCallback: () =>
            {
                UserDataMgr.SetNewbeePassed(mode);
                newbee = null;
            });
        }
    }

    private void LoadNewShapes()
    {
        // A held piece belongs to the old tray, so it is let go before the nodes get new ones.
        Drag.LetGo();
        foreach (var (node, piece) in Tray.Zip(Game.Tray))
        {
            node.Reload(piece);
        }

        UpdateBtmShapesAvailable();
    }

    /// <summary>
    /// The delay holds back only Terminate; a deal shows at once.
    /// </summary>
    private void DealAndCheckTerminate(float delay)
    {
        var (dealt, reason) = Game.DealAndCheckTerminate();
        if (dealt)
        {
            LoadNewShapes();
        }
        else
        {
            // The drop changed the board, so the pieces left must be tested again. LoadNewShapes
            // does this itself.
            UpdateBtmShapesAvailable();
        }

        if (reason != EPlayDead.Invalid)
        {
            // Already now, or a restart could slip in and have its new game ended.
            GamePlay.Touchable = false;
            After(delay, () => Terminate(reason));
        }
    }

    private void Terminate(EPlayDead reason)
    {
        // Set by BlockGame.Revive and stored with the game, so resuming doesn't give a second
        // continue.
        if (Game.Data.IsRevive)
        {
            End();
        }
        else
        {
            Hub.ShowRelifeWin(End, () => Revive(reason), Game.Data.Score);
        }
    }

    private void Revive(EPlayDead reason)
    {
        Game.Revive(reason);
        // After Game.Revive, so that the spent continue and the new pieces are stored together.
        Save();
        LoadNewShapes();
        GamePlay.Touchable = true;
    }

    private void End()
    {
        Board.RunGameOverEff();
        SNDMgr.Play(SndEff.Terminate);
        // Cleared before the animation ends, so leaving meanwhile doesn't keep a finished game to
        // resume.
        CloseGame();
        After(
            D_GameOverAni + D_GameOverPvDelay,
            () => Hub.ShowGameOverWin(GameOverType.Score, Game.Data.Score, Game.Best, Restart, BackHomeWithSomething));
    }

    private void Restart()
    {
        // Before Enter, because ReportBest reads the Game that Enter replaces.
        CloseGame();
        Enter(null);
    }

    private void BackHomeWithSomething()
    {
        CloseGame();
        effects.ReturnObjs();
        Hub.BackMainPage();
    }

    /// <summary>A best score is stored in the frame that shows it, so that no way out of the game can lose it.</summary>
    private void Save()
    {
        UserDataMgr.SaveGame(Game.Data);
        UserDataMgr.SetScoreRecord(mode, Game.Best);
    }

    private void CloseGame()
    {
        ReportBest();
        UserDataMgr.ClearGame();
    }

    /// <summary>Not at every drop, because the hub passes it on to the leaderboard.</summary>
    private void ReportBest()
    {
        // Only a higher score is passed on: with 500 recorded, 500 is not and 501 is.
        if (Game.Best > PlayDataManager.Instance.GetGameLevel(GameID))
        {
            PlayDataManager.Instance.SetGameLevel(GameID, Game.Best);
        }
    }
}
