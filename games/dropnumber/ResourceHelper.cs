using Velmor.Common;

namespace Velmor.DropNumber;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.DropNumber);

    /// <summary>A fresh object from one of the game's templates.</summary>
    public static SceneObject Make(string template, SceneObject? parent = null)
    {
        var made = Cache.GetPrefab(template)();
        made.SetParent(parent);
        return made;
    }

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static void Play(Sound sound) => SoundManager.Instance.PlaySound(Cache.GetAudio((int)sound));
}
