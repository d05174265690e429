using System.Globalization;

namespace Velmor.Mahjong;

/// <summary>The two map files: which layout a level has, and how that layout is mirrored.</summary>
public sealed class MajoMapReader
{
    public const string MapPath = "Game/Mahjong/MajoMap/MajoMap.txt";
    public const string TurnPath = "Game/Mahjong/MajoMap/MajoMapTurn.txt";

    private const int LayoutsPerGroup = 90;

    private readonly Dictionary<int, int> layoutByLevel;
    private readonly Dictionary<int, Mirror> mirrorByLayout;

    /// <param name="map">Lines such as <c>level_12_97</c>: a level index and its layout.</param>
    /// <param name="turns">Lines such as <c>lv_thumb_1_7.obj 2</c>: a layout's mesh and its mirror code.</param>
    public MajoMapReader(string map, string turns)
    {
        layoutByLevel = Lines(map).ToDictionary(fields => Number(fields[1]), fields => Number(fields[2]));
        mirrorByLayout = Lines(turns).ToDictionary(
            fields => (Number(fields[2]) * LayoutsPerGroup) + Number(fields[3].Split('.')[0]),
            fields => (Mirror)Number(fields[^1][^1..]));
    }

    public static string MeshName(int layout) =>
        string.Create(CultureInfo.InvariantCulture, $"lv_thumb_{layout / LayoutsPerGroup}_{layout % LayoutsPerGroup}");

    /// <summary>The layout of a level index, counted from 0.</summary>
    public int GetRealLByL(int level) => layoutByLevel[level];

    public Mirror GetTurnByL(int level) => mirrorByLayout[GetRealLByL(level)];

    /// <summary>The name of the mesh of a level index.</summary>
    public string TransformationLevelNum(int level) => MeshName(GetRealLByL(level));

    private static IEnumerable<string[]> Lines(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('_'));

    private static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);
}
