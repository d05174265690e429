using Velmor.Common;

namespace DidezOre;

internal static class ResourceHelper
{
    /// <summary>This run's table of the shipped levels.</summary>
    public static ConfigData Levels => Runtime.Current.Find<ConfigData>() ?? Runtime.Current.Provide(ConfigData.Load(ReadLevel));

    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.DidezOre);

    /// <summary>
    /// Read on a worker behind the loading page: the level list would otherwise read every level that it shows in the frame
    /// in which it opens.
    /// </summary>
    private static PictureLevels PictureLevels =>
        Runtime.Current.Find<PictureLevels>() ?? Runtime.Current.Provide(Ahead.TakeOr(static () => new PictureLevels()));

    /// <summary>Not 0 when the level, counted from 1, is a picture level; 0 too when its file can't be read.</summary>
    public static int GetIrrule(int level) => PictureLevels.Of(level) ?? ReadableMap(Levels, level - 1)?.irrule ?? 0;

    /// <summary>The stage's map; null, and a line in the log the first time, when its file can't be read.</summary>
    public static MapData? ReadableMap(ConfigData levels, int stage)
    {
        var known = levels.Unreadable.Count;
        var map = levels.TryMapOfStage(stage);
        if (levels.Unreadable.Count > known)
        {
            var file = (stage % ConfigData.real_stage) + 1;
            Log.Warn($"{ConfigData.PathOf(file)}.json can't be read, and its levels are passed over: {levels.Unreadable[file]}");
        }

        return map;
    }

    public static string ReadLevel(int file) => Runtime.Current.Resources.ReadText(ConfigData.PathOf(file));

    public static void ReadPictureLevelsAhead() =>
        Ahead.Make(files => PictureLevels.Read(file => files.ReadText(ConfigData.PathOf(file))));

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static Picture GetSprite(QuadSprite sprite) => GetSprite(sprite.ToString());

    public static Picture GetAnimal(int img) => Runtime.Current.Resources.Picture(PictureGrid.PathOf(img));

    public static SoundClip GetAudio(EffectClip clip) => Cache.GetAudio((int)clip);
}
