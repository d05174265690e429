using Velmor.Common;

namespace Velmor.TileConnect;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.TileConnect);

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static SoundClip GetAudio(int index) => Cache.GetAudio(index);

    public static void Play(Sound sound) => Cache.Play((int)sound);
}
