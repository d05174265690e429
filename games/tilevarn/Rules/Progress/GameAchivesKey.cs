/*
 * Names the records and flags that ItemSystem and LevelSystem keep through IArchives.
 */
using System.Globalization;

namespace TileVarnGame;

/// <summary>The game's keys in the preference store.</summary>
public static class GameAchivesKey
{
    public const string Items = "items";
    public const string Level = "level";

    public static string LevelGrade(int level) => string.Create(CultureInfo.InvariantCulture, $"levelgrade{level}");

    /// <summary>
    /// The hint gives itemUnlockhint; renaming an enum member would repeat its gift.
    /// </summary>
    public static string ItemUnlock(ITEM_TYPE id) => $"itemUnlock{id}";
}
