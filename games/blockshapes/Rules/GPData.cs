using System.Text.Json;
using System.Text.Json.Serialization;
using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>The record of a game, and its saved form. The three games share one saved game.</summary>
public sealed class GPData
{
    public const int EmptySlot = -1;

    /// <summary>The masks in the tray: left, centre, right.</summary>
    [JsonRequired]
    public int[]? Shapes { get; set; }

    [JsonRequired]
    public int[][]? Board { get; set; }

    /// <summary>Clearing drops in a row. Only the 9 x 9 game counts them.</summary>
    [JsonRequired]
    public int StreakCnt { get; set; }

    [JsonRequired]
    public int BombThrehold { get; set; }

    [JsonRequired]
    public EPlayMode Mode { get; set; }

    [JsonRequired]
    public int Score { get; set; }

    /// <summary>The game's one continue has been used.</summary>
    [JsonRequired]
    public bool IsRevive { get; set; }

    [JsonRequired]
    public bool IsNewRecord { get; set; }

    /// <returns>Null for a record that no game could have left.</returns>
    /// <exception cref="JsonException">The text is no record at all.</exception>
    public static GPData? Create(string text) =>
        JsonSerializer.Deserialize<GPData>(text, StoredJson.Strict) is { } record && record.IsPossible() ? record : null;

    public string ConverToSaveInfo() => JsonSerializer.Serialize(this);

    public void Break() => StreakCnt = 0;

    public int GetAddExp() => Score;

    public void Clear()
    {
        (Shapes, Board, Mode) = (null, null, EPlayMode.Invalid);
        StreakCnt = BombThrehold = Score = 0;
        IsRevive = IsNewRecord = false;
    }

    /// <summary>The 9 x 9 rule with every cleared cell counting as a line.</summary>
    public void AddScore(ShapeData piece, GPKill kill)
    {
        Score += GPScore.NinePoints(piece, kill.GetKillCnt(), StreakCnt);
        StreakCnt = kill.HasKill() ? StreakCnt + 1 : 0;
    }

    private bool IsPossible()
    {
        if (Mode is not (EPlayMode.ShapeSquare or EPlayMode.ShapeHexagon or EPlayMode.Nine)
            || Shapes is not { Length: BlockGame.Slots }
            || Board is not { Length: GPLogic.StoredSide }
            || !Board.All(column => column is { Length: GPLogic.StoredSide }))
        {
            return false;
        }

        var variant = Variant.Of(Mode);
        var logic = variant.CreateLogic();
        logic.Board = Board;
        return StreakCnt >= 0
            && StreakCnt <= Score
            && Shapes.All(mask => mask == EmptySlot || variant.Shapes.Contains(mask))
            && Cell.Block(0, 0, GPLogic.StoredSide, GPLogic.StoredSide).All(cell => HasPossibleCode(logic, cell))
            && !logic.NewKillData().HasKill();
    }

    /// <summary>A new game zeroes the corners around the hexagon too, so a cell off the board may hold either code.</summary>
    private static bool HasPossibleCode(GPLogic logic, Cell cell) =>
        logic.IsGridEmpty(cell)
        || (logic.IsOutOfBoardRange(cell.X, cell.Y) ? GPLogic.IsInvalid(logic[cell]) : GPLogic.IsDefaultBlock(logic[cell]));
}
