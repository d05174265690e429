using DidezOre;

namespace Velmor.Tests.Games.DidezOreTests;

internal static class Boards
{
    /// <summary>A level file from its rows: a digit is a cell of that piece, "1" a fixed cell, "0" no cell.</summary>
    public static string Text(params string[] rows)
    {
        List<List<int>> black = [.. rows.Select(row => row.Select(mark => mark - '0').ToList())];
        List<List<int>> map = [.. black.Select(row => row.Select(Math.Sign).ToList())];
        return new MapData { w = rows[0].Length, h = rows.Length, map = map, black = black }.ToJson();
    }

    public static MapData Level(params string[] rows) => MapData.FromJson(Text(rows));
}
