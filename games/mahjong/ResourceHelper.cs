/*
 * Gives the mahjong code its assets through one shared ResourceCache, and its levels through an
 * instance kept in the current Runtime.
 */
using Velmor.Common;

namespace Velmor.Mahjong;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.Mahjong);

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static IReadOnlyList<Vector3> GetMesh(string name) => Cache.GetMesh($"Thumb/{name}");

    /// <summary>The levels, read once a run.</summary>
    public static MahjongLevels Levels
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Find<MahjongLevels>() is { } levels)
            {
                return levels;
            }

            // Both map files are parsed here, while a mesh is fetched only when Layout asks for
            // its level.
            var map = new MajoMapReader(runtime.Resources.ReadFile(MajoMapReader.MapPath), runtime.Resources.ReadFile(MajoMapReader.TurnPath));
            return runtime.Provide(new MahjongLevels(map, GetMesh, message => Log.Warn(message)));
        }
    }

    /// <summary>
    /// The cache is addressed by number, so renumbering Sound changes what is played.
    /// </summary>
    public static void Play(Sound sound) => Cache.Play((int)sound);
}
