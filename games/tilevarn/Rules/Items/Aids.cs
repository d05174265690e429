namespace TileVarnGame;

/// <summary>
/// The undo, the hint and the reshuffle at the cost of an item. A revive calls the play itself and spends none.
/// </summary>
public sealed class Aids(StagePlay play, ItemSystem items, LevelSystem levels)
{
    /// <summary>Aids open with the player's progress, whichever level is being played.</summary>
    public bool IsOpen(ITEM_TYPE aid) => ItemCatalog.CheckUnLock(aid, levels.CurLevel);

    /// <summary>Whether the aid would do something now. Ask before taking coins for it.</summary>
    public bool CanAct(ITEM_TYPE aid) => play.CheckGameClickEnable() && aid switch
    {
        ITEM_TYPE.revoke => play.Tray.CheckRevoke(),
        ITEM_TYPE.hint => play.CanHint,
        ITEM_TYPE.refresh => true,
        _ => false,
    };

    public Tile? Revoke() => SubItemEnable(ITEM_TYPE.revoke) ? play.Revoke() : null;

    public IReadOnlyList<Tile> Hint() => SubItemEnable(ITEM_TYPE.hint) ? play.Hint() : [];

    public bool Refresh(Random random)
    {
        if (!SubItemEnable(ITEM_TYPE.refresh))
        {
            return false;
        }

        play.Refresh(random);
        return true;
    }

    /// <summary>
    /// Spends a crown item, or else an owned one. An advertisement item only becomes an owned one, for next time.
    /// </summary>
    private bool SubItemEnable(ITEM_TYPE aid)
    {
        if (!IsOpen(aid) || !CanAct(aid))
        {
            return false;
        }

        var payment = items.Get(ItemCatalog.CrownOf(aid)) > 0 ? ItemCatalog.CrownOf(aid) : aid;
        if (items.Get(payment) > 0)
        {
            items.Sub(payment, 1);
            return true;
        }

        if (items.Get(ItemCatalog.AdOf(aid)) > 0)
        {
            items.Set(ItemCatalog.AdOf(aid), 0);
            items.Add(aid, 1, sendEvent: false);
        }

        return false;
    }
}
