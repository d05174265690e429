namespace Velmor.Common;

/// <summary>The resources that the hub and all games share.</summary>
public static class ResourceHelper
{
    public static Template GetPrefab(string name) => ResourceCache.Common.GetPrefab(name);

    public static SoundClip GetAudio(int index) => ResourceCache.Common.GetAudio(index);
}
