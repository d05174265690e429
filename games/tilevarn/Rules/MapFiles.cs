using System.Globalization;

namespace TileVarnGame;

/// <summary>Where the maps are kept. Levels count from 1, their files from 0.</summary>
public static class MapFiles
{
    public const string Folder = "Texts/Game/TileVarn/Map";

    public static string PathOf(int level) => string.Create(CultureInfo.InvariantCulture, $"{Folder}/{level - 1}");
}
