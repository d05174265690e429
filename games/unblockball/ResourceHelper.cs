using Velmor.Common;

namespace Velmor.UnblockBall;

internal static class ResourceHelper
{
    public static TileSet Tiles => Runtime.Current.Shared<Catalogue>().Tiles;

    public static LevelDataManager Levels => Runtime.Current.Shared<Catalogue>().Levels;

    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.UnblockBall);

    public static Picture GetSprite(TileKind kind) => Cache.GetSprite($"Block/{kind.SpriteName}");

    public static Picture GetSprite(string effect) => Cache.GetSprite($"Effect/{effect}");

    public static bool HasSprite(string effect) =>
        Runtime.Current.Resources.HasFile($"Sprite/Game/UnblockBall/Effect/{effect}.svg");

    public static SoundClip GetAudio(Sound sound) => Cache.GetAudio((int)sound);

    public static void Play(Sound sound) => Cache.Play((int)sound);

    /// <summary>Makes a template's object on a parent.</summary>
    public static SceneObject Make(this SceneObject parent, string template) => Cache.GetPrefab(template)(parent);

    /// <summary>
    /// The level file is large, and reading it with its first level, a board and its record would be most of the first
    /// opening's frame.
    /// </summary>
    public static void ReadAhead() => Ahead.Make(files =>
    {
        var levels = new LevelDataManager(files.ReadFile(LevelDataManager.FileName));
        var board = new Board(new TileSet(files.List(TileSet.Folder, ".svg")), levels.GetOneLevelData(1));
        _ = Route.JudgeRouteConnection(board);
        Ahead.RoundTrip(SavedGame.Of(board, 1));
        return levels;
    });

    /// <summary>What is read once in a run.</summary>
    private sealed class Catalogue
    {
        public TileSet Tiles { get; } = new(Runtime.Current.Resources.List(TileSet.Folder, ".svg"));

        public LevelDataManager Levels { get; } = Ahead.TakeOr(() => new LevelDataManager(
            ConfigurationReader.GetConfigFile(LevelDataManager.FileName) ?? throw new InvalidDataException("No levels.")));
    }
}
