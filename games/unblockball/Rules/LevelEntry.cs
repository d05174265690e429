/*
 * Converts between the level file's nested JSON arrays and the LevelData that the game plays on.
 * LevelDataManager deserializes an entry and calls ToLevel when a level is first asked for, then
 * caches the result; Of goes the other way, and both must keep the same index order.
 */
using System.Text.Json.Serialization;
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A level as the level file holds it. Beware: a star is [row, column], but a move's cells are [column, row].</summary>
public sealed record LevelEntry(
    [property: JsonPropertyName("grid")] int[][] Grid,
    [property: JsonPropertyName("height")] int Height,
    [property: JsonPropertyName("width")] int Width,
    [property: JsonPropertyName("solves")] int[][][] Solves,
    [property: JsonPropertyName("stars")] int[][] Stars)
{
    public static LevelEntry Of(LevelData level) => new(
        level.Grid.ToRows(),
        level.Size,
        level.Size,
        [.. level.Solves.Select(move => new[] { ColumnFirst(move.StartIndex), ColumnFirst(move.EndIndex) })],
        [.. level.Stars.Select(star => new[] { star.X, star.Y })]);

    public LevelData ToLevel() => new(ParseCurrentArray(), ParseSolveMoves(), ParseStarIndexs());

    /// <summary>
    /// X is the row and Y the column, so row 2, column 0 becomes [0, 2]; ParseSolveMoves swaps them
    /// back.
    /// </summary>
    private static int[] ColumnFirst(DoubleIndex cell) => [cell.Y, cell.X];

    /// <summary>
    /// LevelData.Size reads only the first dimension and serves for both, so a grid that isn't
    /// square must stop here.
    /// </summary>
    private int[,] ParseCurrentArray() => Height == Width && Grid.Length == Height && Grid.All(row => row.Length == Width)
        ? TileGrid.FromRows(Grid)
        : throw new InvalidDataException("A level's grid must be square and of the size it states.");

    /// <summary>
    /// [[0, 2], [1, 2]] becomes a move along row 2 from column 0 to column 1.
    /// </summary>
    private List<SolveMove> ParseSolveMoves() =>
        [.. Solves.Select(move => new SolveMove(new(move[0][1], move[0][0]), new(move[1][1], move[1][0])))];

    private List<DoubleIndex> ParseStarIndexs() => [.. Stars.Select(star => new DoubleIndex(star[0], star[1]))];
}
