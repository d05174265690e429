using System.Text.Json.Serialization;

namespace Velmor.DropNumber;

/// <summary>Everything of the saved game that is not the board.</summary>
public sealed record SavedNumbers
{
    /// <summary>Beyond any game, and far from overflowing.</summary>
    private const int HighestTarget = 1000;

    /// <summary>A decimal keeps the trailing zero of the stored 45.0.</summary>
    [JsonPropertyName("fallSecond")]
    public required decimal FallSecond { get; init; }

    [JsonPropertyName("fallTargetNum")]
    public required int FallTargetNum { get; init; }

    [JsonPropertyName("maxNextNum")]
    public required int MaxNextNum { get; init; }

    [JsonPropertyName("targetNum")]
    public required int TargetNum { get; init; }

    /// <summary>The exponent of the block that spawns first after a resume.</summary>
    [JsonPropertyName("nextNum")]
    public required int NextNum { get; init; }

    [JsonPropertyName("geOneY")]
    public required int SpawnColumn { get; init; }

    /// <summary>The preview of the next number is on.</summary>
    [JsonPropertyName("isHasNext")]
    public required bool IsNextNumber { get; init; }

    [JsonPropertyName("score")]
    public required int Score { get; init; }

    internal static SavedNumbers Of(DropNumberGame game, Progress atRest, bool isNextNumber) => new()
    {
        FallSecond = atRest.FallSecond * 1.0m,
        FallTargetNum = atRest.FallTargetNum,
        MaxNextNum = game.Progress.MaxNextNum,
        TargetNum = game.Progress.TargetNum,
        NextNum = game.Falling?.Block.Type ?? game.NextNum,
        SpawnColumn = game.Falling?.Column ?? game.SpawnColumn,
        IsNextNumber = isNextNumber,
        Score = atRest.Score,
    };

    internal Progress ToProgress() => new() { Score = Score, FallTargetNum = FallTargetNum, TargetNum = TargetNum };

    internal bool IsPossible() =>
        Score >= 0
        && SpawnColumn is >= 0 and < Board.Columns
        && TargetNum is >= ConfigText.BlockTargetNum and <= HighestTarget
        && FallTargetNum >= ConfigText.FallTargetNum
        && FallTargetNum <= Progress.LastFallTarget + 1
        && FallSecond == ToProgress().FallSecond
        && MaxNextNum == ToProgress().MaxNextNum
        && NextNum >= 1
        && (NextNum <= MaxNextNum || NextNum == ConfigText.Block512Num);
}
