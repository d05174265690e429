/*
 * Serves the game's templates, sprites and sounds from the cache looked up under its DropNumber
 * key.
 */
using Velmor.Common;

namespace Velmor.DropNumber;

internal static class ResourceHelper
{
    /// <summary>
    /// Looked up on every use, so no cache reference is held here.
    /// </summary>
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.DropNumber);

    /// <summary>A fresh object from one of the game's templates.</summary>
    public static SceneObject Make(string template, SceneObject? parent = null) => Cache.GetPrefab(template)(parent);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static void Play(Sound sound) => Cache.Play((int)sound);
}
