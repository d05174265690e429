using Velmor.Common;

namespace DidezOre;

internal static class ResourceHelper
{
    /// <summary>This run's table of the shipped levels.</summary>
    public static ConfigData Levels => Runtime.Current.Find<ConfigData>() ?? Runtime.Current.Provide(ConfigData.Load(ReadLevel));

    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.DidezOre);

    /// <summary>Not 0 when the level, counted from 1, is a picture level.</summary>
    public static int GetIrrule(int level) => Levels.GetIrrule(level);

    public static string ReadLevel(int file) => Runtime.Current.Resources.ReadText(ConfigData.PathOf(file));

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static Picture GetSprite(QuadSprite sprite) => GetSprite(sprite.ToString());

    public static Picture GetAnimal(int img) => Runtime.Current.Resources.Picture(PictureGrid.PathOf(img));

    public static SoundClip GetAudio(EffectClip clip) => Cache.GetAudio((int)clip);
}
