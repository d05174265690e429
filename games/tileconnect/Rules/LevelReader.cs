using System.Globalization;

namespace Velmor.TileConnect;

/// <summary>The level files, by level index from 0. A shape is read only when its level is played.</summary>
/// <param name="readText">Gives the text of a resource by its path.</param>
/// <param name="table">The table of levels, if it has been read already.</param>
public sealed class LevelReader(Func<string, string> readText, IReadOnlyList<LevelEntry>? table = null)
{
    public const int LevelCount = 990;
    public const string ShapeFolder = "Texts/Game/TileConnect/TextAsset";
    public const string TablePath = "Texts/Game/TileConnect/TextLevel/LevelData";

    private const string ShapePrefix = "Shape";

    /// <summary>The shape files are numbered in five series. A file's number less its series' offset is its level.</summary>
    private static readonly (int LastNumber, int Offset)[] Series =
        [(151, 1), (1100, 850), (2159, 1750), (10195, 9591), (int.MaxValue, 99495)];

    private IReadOnlyList<LevelEntry>? table = table;

    /// <summary>The level that a shape file of this name holds.</summary>
    public static int GetLevelBuyName(string name)
    {
        var number = int.Parse(name.AsSpan(ShapePrefix.Length), CultureInfo.InvariantCulture);
        return number - Series.First(series => number <= series.LastNumber).Offset;
    }

    public static string ShapePath(int level)
    {
        var number = level + Series.First(series => level <= series.LastNumber - series.Offset).Offset;
        return string.Create(CultureInfo.InvariantCulture, $"{ShapeFolder}/{ShapePrefix}{number}");
    }

    public Shape GetLevelData(int level) => Shape.Parse(readText(ShapePath(level)));

    public LevelEntry GetLevelData03(int level) => (table ??= ReadTable(readText))[level];

    public static IReadOnlyList<LevelEntry> ReadTable(Func<string, string> readText) => LevelEntry.ParseTable(readText(TablePath));
}
