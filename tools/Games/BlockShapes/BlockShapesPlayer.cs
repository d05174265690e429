using Ket.Dezeva;
using Velmor.Common;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Games.BlockShapesTools;

/// <summary>Plays one of the three games by real drags.</summary>
public sealed class BlockShapesPlayer(HeadlessApp app, GameStr game)
{
    public static IReadOnlyList<GameStr> Games { get; } = [GameStr.Rurez99, GameStr.DezuziVarn, GameStr.Voze];

    public EPlayMode Mode { get; } = game switch
    {
        GameStr.Rurez99 => EPlayMode.Nine,
        GameStr.DezuziVarn => EPlayMode.ShapeSquare,
        _ => EPlayMode.ShapeHexagon,
    };

    public GameViewBase Screen => app.Runtime.Scenes.Find<GameViewBase>()!;

    public BlockGame Game => Screen.Game;

    /// <summary>Every slot and base at which a piece fits now.</summary>
    public IEnumerable<(int Slot, Cell Base)> Moves =>
        from slot in Enumerable.Range(0, BlockGame.Slots)
        from cell in Cell.Block(0, 0, GPLogic.StoredSide, GPLogic.StoredSide)
        where Game.CanDrop(slot, cell)
        select (slot, cell);

    /// <summary>From the main page to a game without its tutorial.</summary>
    public void Start()
    {
        UserDataMgr.SetNewbeePassed(Mode);
        app.OpenGame(game);
    }

    /// <summary>Quits, and accepts the next launch's offer to go on.</summary>
    /// <param name="record">Takes the place of the saved game.</param>
    public void Resume(string? record = null)
    {
        app.RelaunchAndResume(store =>
        {
            if (record is not null)
            {
                UserDataMgr.SetNewbeePassed(Mode);
                LocalStorageMgr.SaveGame(record);
                store.SetInt(PlayDataKey.gameLastID, GetGameID(game));
            }
        });
        app.Advance(0.5);
    }

    /// <summary>A saved game that is full but for one gap in every line. The single cell, on the left, can close a gap.</summary>
    public string Crowded(int streak = 0)
    {
        var crowded = new BlockGame(Mode, 0, new Random(0)) { Data = { Score = 1240, StreakCnt = Mode.IsNine() ? streak : 0 } };
        var (logic, variant) = (crowded.Logic, crowded.Variant);
        logic.Write(logic.Cells, GPLogic.EBlock.Taken);
        while (logic.NewKillData().FullLines is [var line, ..] full)
        {
            logic.Write([line.Cells.MaxBy(cell => full.Count(other => other.Cells.Contains(cell)))], GPLogic.EBlock.Empty);
        }

        crowded.LoadNewShapes(variant.PieceAt(0), variant.PieceAt(14), variant.PieceAt(18));
        return crowded.Data.ConverToSaveInfo();
    }

    /// <summary>Picks a piece up and holds it over a base, or so far beside it.</summary>
    public void Hold(int slot, Cell baseCell, Vector2 miss = default)
    {
        app.Press(Screen.Tray[slot].Slot.StageCenter);
        app.MoveTo(Screen.Board.FingerPoint(Game.Tray[slot]!, baseCell) + miss);
    }

    public void Drop(int slot, Cell baseCell)
    {
        Hold(slot, baseCell);
        app.Release();
    }

    /// <summary>The move that clears the most.</summary>
    public (int Slot, Cell Base) BestMove() => Moves.MaxBy(CellsClearedBy);

    /// <summary>Makes the drop that the tutorial asks for, as soon as it does.</summary>
    public void FollowTheHand()
    {
        app.AdvanceUntil(() => app.Shows("guideHand"));
        Drop(BlockGame.CenterSlot, Game.Variant.Tutorial!.DropGrid);
    }

    /// <summary>Clears as little as it can, until no piece fits.</summary>
    public void Lose()
    {
        while (!Game.IsStuck())
        {
            var (slot, baseCell) = Moves.MinBy(CellsClearedBy);
            Drop(slot, baseCell);
        }
    }

    /// <summary>Through the tutorial, if it is running, and on until no piece fits.</summary>
    public void PlayToTheEnd()
    {
        foreach (var _ in (UserDataMgr.GetIsNewbee(Mode) ? Game.Variant.Tutorial?.Lessons : null) ?? [])
        {
            FollowTheHand();
            app.Advance(2);
        }

        while (app.Shows("btnOk"))
        {
            app.Tap("btnOk");
            app.Advance(1);
        }

        Lose();
    }

    private int CellsClearedBy((int Slot, Cell Base) move) => Game.Logic.CheckKill(Game.Tray[move.Slot]!, move.Base).Count;
}
