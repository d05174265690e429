using Velmor.Common;

namespace TileVarnGame;

/// <summary>Sells one use of an aid at a tap on its button, and shows what the aid does.</summary>
internal sealed class AidShop(TopBar topBar, TileVarnGameView view)
{
    private static GameLogic Logic => GameLogic.Instance;

    public void Bind()
    {
        Offer(ITEM_TYPE.revoke, Revoke);
        Offer(ITEM_TYPE.hint, () => view.Board.Push(Logic.Hint()));
        Offer(ITEM_TYPE.refresh, Refresh);
    }

    /// <summary>Tiles in flight hold an aid up for a moment only, which needs no words.</summary>
    private static void ExplainRefusal(ITEM_TYPE aid)
    {
        if (!Logic.Play.Tray.HasFlying)
        {
            MainUI.Instance.ShowPromptWin(ResourceHelper.Text(aid == ITEM_TYPE.revoke ? "nothingToUndo" : "noRoomForHint"));
        }
    }

    private void Offer(ITEM_TYPE aid, Action use) => topBar.BindAid(ItemButtons.NameOf(aid), () => Buy(aid, use));

    private void Buy(ITEM_TYPE aid, Action use)
    {
        if (!Logic.Play.CheckGameClickEnable())
        {
            return;
        }

        var button = view.Root.Child<Button>(ItemButtons.NameOf(aid));
        if (!Logic.Aids.IsOpen(aid))
        {
            MainUI.Instance.ShowPromptWin(ResourceHelper.Text("item_10", ItemCatalog.GetUnLockLevel(aid)));
        }
        else if (!Logic.Aids.CanAct(aid))
        {
            ExplainRefusal(aid);
        }
        else if (topBar.PayFor(button))
        {
            // The flying coins belong to the button, and must pass over everything else.
            view.Root.Add(button);
            Logic.Items.Set(aid, 1);
            use();
        }
    }

    private void Revoke()
    {
        if (Logic.Revoke(force: false) is { } tile)
        {
            view.Board.Revoke(tile);
        }
    }

    private void Refresh()
    {
        if (Logic.Refresh(force: false))
        {
            view.Board.RefreshMap();
        }
    }
}
