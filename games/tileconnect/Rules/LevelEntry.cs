using System.Text.Json;

namespace Velmor.TileConnect;

/// <summary>A line of the level table: how many kinds of tile a level has, and how they slide.</summary>
public sealed record LevelEntry(int TypeNum, MoveType MoveType)
{
    public const int MostTypes = 30;

    /// <summary>The table's spelling of each <see cref="TileConnect.MoveType"/>, in its order.</summary>
    private static readonly string[] Letters = ["", "U", "R", "D", "L", "A", "I", "O"];

    public string MoveLetter => Letters[(int)MoveType];

    public static IReadOnlyList<LevelEntry> ParseTable(string json)
    {
        using var table = JsonDocument.Parse(json);
        return [.. table.RootElement.EnumerateArray().Select(entry => new LevelEntry(GetTypeNum(entry), GetMoveType(entry)))];
    }

    private static int GetTypeNum(JsonElement entry) => Math.Clamp(entry.GetProperty("TypeNum").GetInt32(), 1, MostTypes);

    private static MoveType GetMoveType(JsonElement entry)
    {
        var index = entry.TryGetProperty("MoveType", out var letter) ? Array.IndexOf(Letters, letter.ToString().Trim()) : -1;
        return index < 0 ? MoveType.None : (MoveType)index;
    }
}
