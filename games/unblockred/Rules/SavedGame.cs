using System.Text.Json.Serialization;
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The unfinished game as it is stored.</summary>
/// <param name="Revocation">The undo history, the most recent move first.</param>
public sealed record SavedGame(
    [property: JsonPropertyName("currentArray")] int[][] CurrentArray,
    [property: JsonPropertyName("moveNum")] int MoveNum,
    [property: JsonPropertyName("levelNum")] int LevelNum,
    [property: JsonPropertyName("minMove")] int MinMove,
    [property: JsonPropertyName("pack")] int Pack,
    [property: JsonPropertyName("revocation"), JsonConverter(typeof(RevocationConverter))] SolveMove[] Revocation)
{
    public Board ToBoard() => new(CurrentArray.Select(BlockInfo.FromRow));

    /// <summary>Whether play could have left this record: a sound board on which the whole history can be undone.</summary>
    public bool IsPossible(int levelCount)
    {
        if (!Array.TrueForAll(CurrentArray, row => row is [_, _, _, _, _]))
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
