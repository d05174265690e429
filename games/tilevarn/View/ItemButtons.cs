using Velmor.Common;

namespace TileVarnGame;

/// <summary>The three aid buttons, of the play page or of the tutorial.</summary>
internal sealed class ItemButtons(Component page)
{
    /// <summary>The names don't follow the items: "btnRefresh" is the undo, and "btnPrompt" the reshuffle.</summary>
    public static string NameOf(ITEM_TYPE aid) => aid switch
    {
        ITEM_TYPE.revoke => "btnRefresh",
        ITEM_TYPE.hint => "btnMix",
        _ => "btnPrompt",
    };

    /// <summary>The button of an aid or of one of its variants; null for any other item.</summary>
    public Button? GetItemBtn(ITEM_TYPE id)
    {
        var aid = ItemCatalog.AidOf(id);
        return aid == ITEM_TYPE.test ? null : page.Child<Button>(NameOf(aid));
    }

    /// <summary>Locks the aids that the player's progress hasn't opened yet.</summary>
    public void RefreshItem()
    {
        foreach (var aid in ItemCatalog.Aids)
        {
            var button = GetItemBtn(aid)!;
            button.Text = TopBar.AidPrice.ToText();
            button["lockLabel"].Text = LanguageHelper.Format("Common", "item_3", ItemCatalog.GetUnLockLevel(aid));
            button.Controller("status").Select(!ItemCatalog.CheckUnLock(aid, GameLogic.Instance.Levels.CurLevel));
        }
    }
}
