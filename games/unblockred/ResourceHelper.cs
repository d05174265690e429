using Velmor.Common;

namespace Velmor.UnblockRed;

internal static class ResourceHelper
{
    public static LevelReader Levels => Runtime.Current.Shared<Catalogue>().Levels;

    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.UnblockRed);

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static SoundClip GetAudio(Sound sound) => Cache.GetAudio((int)sound);

    public static string GetText(string name) => Cache.GetText(name);

    /// <summary>Makes a template's object as a child of this one.</summary>
    public static SceneObject Make(this SceneObject parent, string template) => GetPrefab(template)(parent);

    /// <summary>The level file is read once in a run.</summary>
    private sealed class Catalogue
    {
        public LevelReader Levels { get; } = new(GetText("Map"));
    }
}
