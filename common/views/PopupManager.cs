namespace Orvane;

/// <summary>The stack of open popups, of which only the top one is seen.</summary>
public sealed class PopupManager
{
    private readonly List<PopupComponet> popupComs = [];

    public static PopupManager GetInstance() => Runtime.Current.Shared<PopupManager>();

    public void Push(PopupComponet com)
    {
        Top()?.Visible = false;
        popupComs.Add(com);
        com.Runtime.Stage.Add(com);
        com.Size = com.Runtime.Stage.Size;
        com.ani_start.Play(() => com.push_cb?.Invoke());
    }

    /// <summary>
    /// The top popup (the default) closes with its transition; a covered one goes at once and without its callback.
    /// </summary>
    public void Pop(PopupComponet? com = null)
    {
        if (Top() is not { } top)
        {
            Log.Error("MatchManager Pop while popupComs null");
        }
        else if (com is null || com == top)
        {
            top.ani_start.Stop();
            top.ani_end.Play(() =>
            {
                top.Dispose();
                Top()?.Visible = true;
                top.pop_cb?.Invoke();
            });
        }
        else if (popupComs.Remove(com))
        {
            com.Dispose();
        }
    }

    private PopupComponet? Top()
    {
        // A game that is left takes its popups with it, closed or not.
        popupComs.RemoveAll(popup => popup.IsDisposed);
        return popupComs.LastOrDefault();
    }
}
