using System.Text.Json.Serialization;

namespace Velmor.DropNumber;

/// <summary>The saved game: a resting board and the block that is about to fall on it.</summary>
public sealed record DropNumberRecord
{
    /// <summary>One chain can't take a block further past the target than there are blocks to swallow.</summary>
    private const int LongestClimb = Board.Rows * Board.Columns;

    /// <summary>The exponents, row by row from the top, with 0 for an empty cell.</summary>
    [JsonPropertyName("currentArray")]
    public required IReadOnlyList<IReadOnlyList<int>> Rows { get; init; }

    [JsonPropertyName("someNum")]
    public required SavedNumbers Numbers { get; init; }

    [JsonPropertyName("spinStar")]
    public required SavedMarks Marks { get; init; }

    /// <summary>
    /// A block in the air is saved as the one about to spawn, and a chain as it will end. Only the target is saved as it stands,
    /// so a reward that the chain has yet to reach is still due after a resume, and one that it has passed never is.
    /// </summary>
    public static DropNumberRecord Of(DropNumberGame game, bool isNextNumber)
    {
        var (board, progress) = game.Outcome ?? new Outcome(game.Board, game.Progress);
        var columns = Enumerable.Range(0, Board.Columns).Select(board.GetTheArray).ToList();
        return new DropNumberRecord
        {
            Rows = [.. Enumerable.Range(0, Board.Rows).Select(row => columns.ConvertAll(column => column[row]))],
            Numbers = SavedNumbers.Of(game, progress, isNextNumber),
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
        && OccupiedCells().All(cell => At(cell) > 0 && At(cell) < Numbers.TargetNum + LongestClimb && CanRestOn(cell));

    private bool CanRestOn(Index2 cell) => cell.x > 0 && (cell.x == Board.Rows - 1 || At(cell + Index2.down) != 0);

    private IEnumerable<Index2> OccupiedCells() =>
        Enumerable.Range(0, Board.Columns).SelectMany(Board.CellsOf).Where(cell => At(cell) != 0);

    private int At(Index2 cell) => Rows[cell.x][cell.y];
}
