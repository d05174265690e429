namespace TileVarnGame;

/// <summary>The names are part of stored keys.</summary>
public enum ITEM_TYPE
{
    /// <summary>No item.</summary>
    test = 0,
    coin = 1,

    /// <summary>The undo.</summary>
    revoke = 2,
    hint = 3,

    /// <summary>The reshuffle.</summary>
    refresh = 4,
    boom = 5,
    replace = 6,
    randItem = 8,
    crownRevoke = 9,
    crownHint = 10,
    crownRefresh = 11,
    adRevoke = 12,
    adHint = 13,
    adRefresh = 14,

    /// <summary>Adding this adds one each of several items chosen by chance.</summary>
    randItems = 15,
}
