/*
 * Turns short texts into tile boards and back, so that tests can state boards and results in a
 * readable form, and generates random ones.
 */
using CsCheck;
using Velmor.TileConnect;

namespace Velmor.Tests.Games.TileConnectTests;

/// <summary>Boards as text: lines parted by spaces, a digit for a tile's kind and a dot for an empty cell.</summary>
internal static class Boards
{
    /// <summary>
    /// One to seven lines of one to seven cells. One to eight dots beside three kinds make boards
    /// range from crowded to sparse, and a board may have no tile.
    /// </summary>
    public static Gen<string> Any { get; } =
        from row in Gen.Int[1, 7]
        from col in Gen.Int[1, 7]
        from cells in Gen.Int[1, 8].Select(gaps => "123" + new string('.', gaps))
        from lines in Gen.String[Gen.Char[cells], row, row].Array[col]
        select string.Join(' ', lines);

    public static Board Parse(string text)
    {
        var lines = text.Split(' ');
        // The line gives x and the place in it y. A dot comes out as -2 and is filtered out below.
        var tiles = lines.SelectMany((line, x) => line.Select((mark, y) => new BlockInfo(new Index2(x, y), mark - '0')));
        return new Board(lines[0].Length, lines.Length, tiles.Where(tile => tile.Type > 0));
    }

    public static string Print(Board board) =>
        string.Join(' ', Enumerable.Range(0, board.Col).Select(x =>
            string.Concat(Enumerable.Range(0, board.Row).Select(y => board[new(x, y)] is { } tile ? $"{tile.Type}" : "."))));

    /// <summary>
    /// The equal count shows that the grid holds no leftover tile. It needs kinds of one digit, as
    /// a 12 would count twice.
    /// </summary>
    public static void AssertGridAgreesWithTiles(Board board)
    {
        Assert.All(board.Tiles, tile => Assert.Same(tile, board[tile.I2]));
        Assert.Equal(board.Tiles.Count, Print(board).Count(char.IsDigit));
    }
}
