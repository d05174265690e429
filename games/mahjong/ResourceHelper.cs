using Velmor.Common;

namespace Velmor.Mahjong;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.Mahjong);

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static IReadOnlyList<Vector3> GetMesh(string name) => Cache.GetMesh($"Thumb/{name}");

    public static void Play(Sound sound) => Cache.Play((int)sound);
}
