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

    /// <summary>What is read once in a run.</summary>
    private sealed class Catalogue
    {
        public TileSet Tiles { get; } = new(Runtime.Current.Resources.List(TileSet.Folder, ".svg"));

        public LevelDataManager Levels { get; } = new(
            ConfigurationReader.GetConfigFile(LevelDataManager.FileName) ?? throw new InvalidDataException("No levels."));
    }
}
