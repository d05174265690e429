using Velmor.Common;

namespace TileVarnGame;

public static class MapLoad
{
    private const string Extension = ".txt";

    private static Resources Resources => Runtime.Current.Resources;

    public static int GetMapCount() =>
        Ahead.TakeOr(static () => new MapCount(Resources.List(MapFiles.Folder, Extension).Count)).Count;

    /// <summary>On a worker behind the loading page: the level list would otherwise list the folder in the frame it opens.</summary>
    public static void CountAhead() => Ahead.Make(static files => new MapCount(files.List(MapFiles.Folder, Extension).Count));

    /// <summary>A level's board before its kinds are dealt; null, and logged, if it has no map.</summary>
    public static StageMap? LoadMap(int stageId)
    {
        var path = MapFiles.PathOf(stageId);
        if (!Resources.HasFile(path + Extension))
        {
            // The fault names the file, so that the player is told which one is gone.
            Log.Error($"加载地图失败:{path}", new FileNotFoundException("The map is missing.", path + Extension));
            return null;
        }

        return StageMap.ParseMap(Resources.ReadText(path));
    }

    private sealed record MapCount(int Count);
}
