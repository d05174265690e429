using Velmor.Common;

namespace Trigon;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.Trigon);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static SoundClip GetAudio(int index) => Cache.GetAudio(index);

    /// <summary>A board of its own, as the file has it, for a scene to play on.</summary>
    public static MapData LoadMap() => Shipped.Map.clone();

    /// <summary>A catalogue of its own, as the file has it.</summary>
    public static CandsData LoadCands() => Shipped.Cands.clone();

    public static TutorialData[] LoadTutorial() => TutorialData.Parse(Read(TutorialData.File));

    /// <summary>Read on a worker behind the loading page: parsing the two files took half of the frame that opens the game.</summary>
    public static void ReadAhead() => Ahead.Make(files => AsShipped.Read(files.ReadFile));

    /// <summary>Read once a run. Scenes play on copies, since a board and its pieces change as they are played.</summary>
    private static AsShipped Shipped =>
        Runtime.Current.Find<AsShipped>() ?? Runtime.Current.Provide(Ahead.TakeOr(static () => AsShipped.Read(Read)));

    private static string Read(string file) => ConfigurationReader.GetConfigFile(file) ?? throw new FileNotFoundException(file);

    private sealed record AsShipped(MapData Map, CandsData Cands)
    {
        public static AsShipped Read(Func<string, string> read) =>
            new(MapData.Parse(read(MapData.File)), NormalCands.Parse(read(NormalCands.File)).CandsData());
    }
}
