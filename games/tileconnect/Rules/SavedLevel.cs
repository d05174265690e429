using System.Text.Json.Serialization;

namespace Velmor.TileConnect;

/// <summary>All that a resume needs: the level, counted from 1. Its board is dealt anew.</summary>
public sealed record SavedLevel([property: JsonPropertyName("currentLevel")] int CurrentLevel)
{
    [JsonIgnore]
    public bool IsPossible => CurrentLevel is >= 1 and <= LevelReader.LevelCount;
}
