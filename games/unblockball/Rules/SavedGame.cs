using System.Text.Json.Serialization;
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>The board of the level in play, as it is stored. The way the turn tiles lie is not kept.</summary>
public sealed record SavedGame(
    [property: JsonPropertyName("currentArray")] int[][] CurrentArray,
    [property: JsonPropertyName("currentStarList")] int[][] CurrentStarList,
    [property: JsonPropertyName("levelNum")] int LevelNum)
{
    private IEnumerable<DoubleIndex> Stars => CurrentStarList.Select(star => new DoubleIndex(star[0], star[1]));

    public static SavedGame Of(Board board, int levelNum) =>
        new(board.CopyGrid().ToRows(), [.. board.CurrentStarList.Select(star => new[] { star.X, star.Y })], levelNum);

    /// <summary>Only for a record that <see cref="IsPossible"/>.</summary>
    public Board ToBoard(TileSet tiles) => new(tiles, TileGrid.FromRows(CurrentArray), Stars);

    /// <summary>Whether this is its level's board with nothing but movable tiles rearranged, each with its own star.</summary>
    public bool IsPossible(LevelDataManager levels, TileSet tiles)
    {
        if (LevelNum < 1 || LevelNum > levels.Count)
        {
            return false;
        }

        var level = levels.GetOneLevelData(LevelNum);
        if (!HasShape(CurrentArray, level.Size, level.Size) || !HasShape(CurrentStarList, level.Stars.Count, 2))
        {
            return false;
        }

        var grid = TileGrid.FromRows(CurrentArray);
        return grid.Cast<int>().Order().SequenceEqual(level.Grid.Cast<int>().Order())
            && TileGrid.Cells(level.Size).Where(IsFixed).All(cell => grid.At(cell) == level.Grid.At(cell))
            && Stars.Distinct().Count() == level.Stars.Count
            && Stars.Zip(level.Stars, CanHaveComeFrom).All(can => can);

        bool IsFixed(DoubleIndex cell) => !level.Grid.IsFree(cell) && !tiles[level.Grid.At(cell)].IsMovable;

        bool CanHaveComeFrom(DoubleIndex star, DoubleIndex origin) =>
            grid.Has(star) && grid.At(star) == level.Grid.At(origin) && (star == origin || !IsFixed(origin));
    }

    // A stored text may leave out any member or hold null for any row.
    private static bool HasShape(int[]?[]? rows, int count, int length) =>
        rows?.Length == count && rows.All(row => row?.Length == length);
}
