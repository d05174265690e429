using static TileVarnGame.ITEM_TYPE;

namespace TileVarnGame;

/// <summary>The player's items. Every change is stored at once; crown and advertisement items last for one run only.</summary>
public sealed class ItemSystem
{
    private const int UnlockGift = 5;

    private readonly IArchives archives;
    private readonly ItemLottery lottery;
    private readonly Dictionary<ITEM_TYPE, int> items;

    public ItemSystem(IArchives archives, ItemLottery lottery)
    {
        this.archives = archives;
        this.lottery = lottery;
        var stored = archives.Load<ItemArchives>(GameAchivesKey.Items) ?? new ItemArchives();
        items = new()
        {
            [revoke] = stored.Revoke,
            [hint] = stored.Hint,
            [refresh] = stored.Refresh,
            [coin] = stored.Coin,
            [boom] = stored.Boom,
            [replace] = stored.Replace,
        };
        foreach (var aid in ItemCatalog.Aids)
        {
            items[ItemCatalog.CrownOf(aid)] = 0;
            items[ItemCatalog.AdOf(aid)] = 0;
        }
    }

    public event Action<ITEM_TYPE>? ItemAdd;

    public int Get(ITEM_TYPE id) => items.GetValueOrDefault(id);

    /// <summary>Returns the new count, which is 0 for an id that is no item.</summary>
    public int Set(ITEM_TYPE id, int count)
    {
        if (!items.ContainsKey(id))
        {
            return 0;
        }

        items[id] = count;
        Store();
        return count;
    }

    public int Add(ITEM_TYPE id, int count, bool sendEvent)
    {
        if (id == randItems)
        {
            Array.ForEach(lottery.GetRandItemsId(count), prize => Add(prize, 1, sendEvent: false));
            return count;
        }

        var total = Set(id, Get(id) + count);
        if (sendEvent && id != coin && items.ContainsKey(id))
        {
            ItemAdd?.Invoke(id);
        }

        return total;
    }

    public int Sub(ITEM_TYPE id, int count) => Set(id, Math.Max(Get(id) - count, 0));

    /// <summary>Every start and restart of a level brings one advertisement item for each aid.</summary>
    public void GrantAdItems() => SetVariants(ItemCatalog.AdOf, 1);

    /// <summary>Crown items don't outlast the level.</summary>
    public void DropCrownItems() => SetVariants(ItemCatalog.CrownOf, 0);

    /// <summary>Gives a few of each item that is open at this level, once in the player's life.</summary>
    public void UnlockItem(int level)
    {
        foreach (var id in ItemCatalog.ToolsOpenAt(level).Where(id => !archives.HasFlag(GameAchivesKey.ItemUnlock(id))))
        {
            Add(id, UnlockGift, sendEvent: true);
            archives.SetFlag(GameAchivesKey.ItemUnlock(id));
        }
    }

    /// <summary>Stores once for all of them: each store writes the whole record, in the frame that starts a level.</summary>
    private void SetVariants(Func<ITEM_TYPE, ITEM_TYPE> variantOf, int count)
    {
        foreach (var aid in ItemCatalog.Aids)
        {
            items[variantOf(aid)] = count;
        }

        Store();
    }

    private void Store() => archives.Save(
        GameAchivesKey.Items, new ItemArchives(Get(revoke), Get(hint), Get(refresh), Get(coin), Get(boom), Get(replace)));
}
