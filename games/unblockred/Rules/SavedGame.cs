using System.Text.Json;
using System.Text.Json.Serialization;
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The unfinished game as it is stored.</summary>
/// <param name="Revocation">The undo history, the most recent move first.</param>
public sealed record SavedGame(
    [property: JsonPropertyName("currentArray"), JsonRequired] int[][] CurrentArray,
    [property: JsonPropertyName("moveNum"), JsonRequired] int MoveNum,
    [property: JsonPropertyName("levelNum"), JsonRequired] int LevelNum,
    [property: JsonPropertyName("minMove"), JsonRequired] int MinMove,
    [property: JsonPropertyName("pack"), JsonRequired] int Pack,
    [property: JsonPropertyName("revocation"), JsonRequired, JsonConverter(typeof(RevocationConverter))] SolveMove[] Revocation)
{
    /// <summary>Null for the stored text "[null]", which stands for no saved game.</summary>
    /// <exception cref="JsonException">The text is neither that nor a record.</exception>
    public static SavedGame? ParseRecord(string text)
    {
        var json = JsonSerializer.Deserialize<JsonElement>(text);
        if (json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == 1 && json[0].ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return json.Deserialize<SavedGame>() ?? throw new JsonException("A saved game is an object.");
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public Board ToBoard() => new(CurrentArray.Select(BlockInfo.FromRow));

    /// <summary>Whether play could have left this record: a sound board on which the whole history can be undone.</summary>
    public bool IsPossible(int levelCount)
    {
        if (CurrentArray is null || !Array.TrueForAll(CurrentArray, row => row is [_, _, _, _, _]))
        {
            return false;
        }

        var board = ToBoard();
        return LevelNum >= 1 && LevelNum <= levelCount
            && MinMove > 0
            && MoveNum >= Revocation.Length
            && board.IsWellFormed
            && Array.TrueForAll(Revocation, move => board.TryMove(new SolveMove(move.EndIndex, move.StartIndex)));
    }
}
