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

    /// <summary>Reading the level file, the first level and its record would be most of the first opening's frame.</summary>
    public static void ReadAhead() => Ahead.Make(files =>
    {
        var levels = new LevelReader(files.ReadText(LevelReader.Resource));
        Ahead.RoundTrip(new Puzzle(levels.GetLevelJD(0)).ToRecord());
        return levels;
    });

    /// <summary>The level file is read once in a run.</summary>
    private sealed class Catalogue
    {
        public LevelReader Levels { get; } = Ahead.TakeOr(() => new LevelReader(GetText("Map")));
    }
}
