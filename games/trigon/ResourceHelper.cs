using Velmor.Common;

namespace Trigon;

internal static class ResourceHelper
{
    private static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.Trigon);

    public static Picture GetSprite(string name) => Cache.GetSprite(name);

    public static SoundClip GetAudio(int index) => Cache.GetAudio(index);

    public static MapData LoadMap() => MapData.Parse(Read(MapData.File));

    public static CandsData LoadCands() => NormalCands.Parse(Read(NormalCands.File)).CandsData();

    public static TutorialData[] LoadTutorial() => TutorialData.Parse(Read(TutorialData.File));

    private static string Read(string file) => ConfigurationReader.GetConfigFile(file) ?? throw new FileNotFoundException(file);
}
