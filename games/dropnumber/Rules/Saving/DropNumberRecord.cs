using System.Text.Json.Serialization;

namespace Velmor.DropNumber;

/// <summary>The saved game: a resting board and the block that is about to fall on it.</summary>
public sealed record DropNumberRecord
{
    /// <summary>The exponents, row by row from the top, with 0 for an empty cell.</summary>
    [JsonPropertyName("currentArray")]
    public required IReadOnlyList<IReadOnlyList<int>> Rows { get; init; }

    [JsonPropertyName("someNum")]
    public required SavedNumbers Numbers { get; init; }

    [JsonPropertyName("spinStar")]
    public required SavedMarks Marks { get; init; }

    /// <summary>The board must be at rest. A block in the air is saved as the one about to spawn.</summary>
    public static DropNumberRecord Of(DropNumberGame game, bool isNextNumber)
    {
        if (game.Phase is not (Phase.AwaitingSpawn or Phase.Falling))
        {
            throw new InvalidOperationException($"A game can't be saved while it is {game.Phase}.");
        }

        var columns = Enumerable.Range(0, Board.Columns).Select(game.Board.GetTheArray).ToList();
        return new DropNumberRecord
        {
            Rows = [.. Enumerable.Range(0, Board.Rows).Select(row => columns.ConvertAll(column => column[row]))],
            Numbers = SavedNumbers.Of(game, isNextNumber),
            Marks = SavedMarks.None,
        };
    }

    /// <summary>The game as it was saved. The record must be possible.</summary>
    public DropNumberGame ParseRecord(Random random)
    {
        var board = new Board();
        foreach (var cell in OccupiedCells())
        {
            board[cell] = new BlockInfo(At(cell));
        }

        return new DropNumberGame(random, board, Numbers.ToProgress(), Numbers.NextNum, Numbers.SpawnColumn);
    }

    /// <summary>Whether play could have led to this record. Well formed JSON can hold anything, nulls included.</summary>
    public bool IsPossible() =>
        Numbers?.IsPossible() == true
        && Rows is { Count: Board.Rows }
        && Rows.All(row => row is { Count: Board.Columns })
        && OccupiedCells().All(cell => At(cell) > 0 && At(cell) < Numbers.TargetNum && CanRestOn(cell));

    private bool CanRestOn(Index2 cell) => cell.x > 0 && (cell.x == Board.Rows - 1 || At(cell + Index2.down) != 0);

    private IEnumerable<Index2> OccupiedCells() =>
        Enumerable.Range(0, Board.Columns).SelectMany(Board.CellsOf).Where(cell => At(cell) != 0);

    private int At(Index2 cell) => Rows[cell.x][cell.y];
}
