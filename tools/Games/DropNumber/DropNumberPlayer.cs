using System.Text.Json;
using Velmor.Common;
using Velmor.DropNumber;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DropNumberTools;

/// <summary>Plays by real taps on the board where it is seen.</summary>
public sealed class DropNumberPlayer(HeadlessApp app)
{
    public GameController Controller => app.Runtime.Get<GameUI>().Controller;

    public DropNumberGame Game => Controller.Game;

    /// <summary>A saved game from its lowest rows, top first: each cell is a dot or an exponent (1 to 9, A to Z).</summary>
    public static string Saved(string board, int next, int column = 2, int score = 0)
    {
        var fresh = DropNumberRecord.Of(new DropNumberGame(new Random(0)), isNextNumber: false);
        var rows = board.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Select(Exponent).ToList()).ToList();
        var targetsPassed = Math.Max(0, rows.SelectMany(row => row).DefaultIfEmpty().Max() + 1 - ConfigText.BlockTargetNum);
        return JsonSerializer.Serialize(fresh with
        {
            Rows = [.. fresh.Rows.Concat(rows).TakeLast(Board.Rows)],
            Numbers = fresh.Numbers with
            {
                NextNum = next,
                SpawnColumn = column,
                Score = score,
                TargetNum = ConfigText.BlockTargetNum + targetsPassed,
                MaxNextNum = ConfigText.MaxNextNum + targetsPassed,
            },
        });

        static int Exponent(char cell) => cell switch { '.' => 0, <= '9' => cell - '0', _ => cell - 'A' + 10 };
    }

    /// <summary>From the main page through the options to the first block.</summary>
    public void Start()
    {
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        app.Tap("btnPlay");
        WaitForTurn();
    }

    /// <summary>Quits, and accepts the next launch's offer to go on.</summary>
    /// <param name="record">Takes the place of the saved game.</param>
    public void Resume(string? record = null)
    {
        app.RelaunchAndResume(store =>
        {
            if (record is not null)
            {
                store.SetString(PlayDataKey.Record_DropNumber, record);
                store.SetInt(PlayDataKey.gameLastID, GlobalConfig.GetGameID(GlobalConfig.GameStr.DropNumber));
            }
        });
        WaitForTurn();
    }

    /// <summary>Waits until a block can be steered, or the game has stopped for a window.</summary>
    public void WaitForTurn() => app.AdvanceUntil(() => Controller.IsCanClick || Controller.IsPause, withinSeconds: 20);

    public void Tap(int row, int column) => app.Tap(Controller.View.StagePositionOf(new Index2(row, column)));

    public void Drop(int column)
    {
        Tap(0, column);
        WaitForTurn();
    }

    /// <summary>Drops the block on its equal, or else into the lowest column.</summary>
    public void DropWisely() => Drop(Enumerable.Range(0, Board.Columns).Select(Game.Board.GetTarget)
        .MaxBy(cell => Game.Board[cell + Index2.down]?.Type == Game.Falling?.Block.Type ? Board.Rows : cell.x).y);

    /// <summary>Piles the blocks up in one column until it is full.</summary>
    public void Lose()
    {
        while (Game.Phase != Phase.Over)
        {
            Drop(Game.Falling!.Column);
        }
    }

    /// <summary>A short game that still scores: a few good drops, and then one column until it is full.</summary>
    public void PlayToTheEnd()
    {
        WaitForTurn();
        while (Game.Progress.Score == 0)
        {
            DropWisely();
        }

        Lose();
    }

    /// <summary>Waits for the overlay, which may come only after coins have flown, and taps it.</summary>
    public void TapToContinue()
    {
        app.AdvanceUntil(() => app.CanTap("mask"));
        app.Tap("mask");
        WaitForTurn();
    }
}
