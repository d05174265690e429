using Velmor.Common;

namespace Velmor.TileConnect;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.TileConnect);

    public static Template GetPrefab(string name) => Cache.GetPrefab(name);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static SoundClip GetAudio(int index) => Cache.GetAudio(index);

    public static void Play(Sound sound) => Cache.Play((int)sound);

    /// <summary>The levels, read once a run.</summary>
    public static LevelReader Levels =>
        Runtime.Current.Find<LevelReader>() ?? Runtime.Current.Provide(new LevelReader(
            Runtime.Current.Resources.ReadText,
            Ahead.TakeOr(static () => LevelReader.ReadTable(Runtime.Current.Resources.ReadText))));

    /// <summary>Read on a worker behind the loading page: parsing the table of levels took a third of the first opening's frame.</summary>
    public static void ReadAhead() => Ahead.Make(files => LevelReader.ReadTable(files.ReadText));
}
