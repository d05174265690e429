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
    /// opening's frame. The tiles, listed and sorted from the folder, are taken over with the levels.
    /// </summary>
    public static void ReadAhead() => Ahead.Make(files =>
    {
        var shipped = new Shipped(
            new LevelDataManager(files.ReadFile(LevelDataManager.FileName)), new TileSet(files.List(TileSet.Folder, ".svg")));
        var board = new Board(shipped.Tiles, shipped.Levels.GetOneLevelData(1));
        _ = Route.JudgeRouteConnection(board);
        FileByCell(board);
        Ahead.RoundTrip(SavedGame.Of(board, 1));
        return shipped;
    });

    /// <summary>
    /// As the board view files its tiles, finds their stars and moves them: the first dictionary keyed by cells makes their
    /// comparer by reflection and compiles its code over them, which took a millisecond of the first opening's frame.
    /// </summary>
    private static void FileByCell(Board board)
    {
        var byCell = new Dictionary<DoubleIndex, TileKind>();
        foreach (var cell in board.Cells)
        {
            if (board.KindAt(cell) is { } kind)
            {
                byCell[cell] = kind;
            }
        }

        foreach (var star in board.CurrentStarList)
        {
            _ = byCell[star];
        }

        _ = byCell.Remove(board.StartPointIndex);
    }

    private sealed record Shipped(LevelDataManager Levels, TileSet Tiles);

    /// <summary>What is read once in a run.</summary>
    private sealed class Catalogue
    {
        private readonly Shipped shipped = Ahead.TakeOr(() => new Shipped(
            new LevelDataManager(
                ConfigurationReader.GetConfigFile(LevelDataManager.FileName) ?? throw new InvalidDataException("No levels.")),
            new TileSet(Runtime.Current.Resources.List(TileSet.Folder, ".svg"))));

        public TileSet Tiles => shipped.Tiles;

        public LevelDataManager Levels => shipped.Levels;
    }
}
