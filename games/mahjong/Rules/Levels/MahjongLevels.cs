namespace Velmor.Mahjong;

/// <summary>The layouts of the levels, ready to be dealt.</summary>
/// <param name="getMesh">Gives the vertices of the mesh of that name in <see cref="MeshFolder"/>.</param>
public sealed class MahjongLevels(MajoMapReader map, Func<string, IReadOnlyList<Vector3>> getMesh, Action<string> warn)
{
    public const int Count = 1000;
    public const string MeshFolder = "Mesh/Game/Mahjong/Thumb";

    /// <summary>The level that follows a won one. The last is played again.</summary>
    public static int After(int levelNum) => Math.Min(levelNum + 1, Count);

    /// <summary>The mirrored and thinned layout of a level, counted from 1.</summary>
    public IReadOnlyList<Place> Layout(int levelNum)
    {
        var level = levelNum - 1;
        var layout = LayoutMesh.HandlerMesh(getMesh(map.TransformationLevelNum(level)), map.GetTurnByL(level), warn);
        return MajoDeLayer.RemoveLayer(layout, levelNum);
    }
}
