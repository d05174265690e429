using static TileVarnGame.ITEM_TYPE;

namespace TileVarnGame;

/// <summary>Which items there are, how they are related, and from which level they may be used.</summary>
public static class ItemCatalog
{
    /// <summary>The items that have a button, a crown variant and an advertisement variant.</summary>
    public static IReadOnlyList<ITEM_TYPE> Aids { get; } = [revoke, hint, refresh];

    public static IReadOnlyList<ITEM_TYPE> Tools { get; } = [.. Aids, boom, replace];

    public static ITEM_TYPE CrownOf(ITEM_TYPE aid) => aid + (crownRevoke - revoke);

    public static ITEM_TYPE AdOf(ITEM_TYPE aid) => aid + (adRevoke - revoke);

    /// <summary>The aid of which this is a variant, or <see cref="test"/>.</summary>
    public static ITEM_TYPE ConvertId(ITEM_TYPE id) => Aids.FirstOrDefault(aid => id == CrownOf(aid) || id == AdOf(aid));

    /// <summary>The aid itself, the aid of which this is a variant, or <see cref="test"/>.</summary>
    public static ITEM_TYPE AidOf(ITEM_TYPE id) => Aids.Contains(id) ? id : ConvertId(id);

    public static int GetUnLockLevel(ITEM_TYPE id) => id switch
    {
        revoke => 5,
        hint => 10,
        refresh => 18,
        boom => 21,
        replace => 31,
        crownRevoke or adRevoke => 2,
        crownHint or adHint => 3,
        crownRefresh or adRefresh => 4,
        _ => 0,
    };

    public static bool CheckUnLock(ITEM_TYPE id, int curLevel) => curLevel >= GetUnLockLevel(id);

    public static List<ITEM_TYPE> ToolsOpenAt(int curLevel) => [.. Tools.Where(id => CheckUnLock(id, curLevel))];
}
