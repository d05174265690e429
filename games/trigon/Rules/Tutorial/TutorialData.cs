using System.Text.Json;
using System.Text.Json.Serialization;
using Trigon;
using Velmor.Common;

/// <summary>A stage of Trigon's tutorial. A cell's entry is 0, <see cref="Filled"/> or a <see cref="TargetMove"/>.</summary>
public sealed class TutorialData : NormalBattleData
{
    public const string File = "Game/Trigon/Tutorial.json";
    public const int Filled = 1;

    /// <summary>The tips, as items of the language section "Trigon".</summary>
    [JsonPropertyOrder(1)]
    public string[] descs { get; init; } = [];

    /// <summary>One path for each step.</summary>
    [JsonPropertyOrder(2)]
    public PathPoint[][] fingerPaths { get; init; } = [];

    public static TutorialData[] Parse(string text) =>
        JsonSerializer.Deserialize<TutorialData[]>(text, StoredJson.Strict) ?? throw new JsonException("The tutorial is empty.");
}
