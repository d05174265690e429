namespace Orvane;

/// <summary>A view on the popup stack. Its component has the transitions "ani_start" and "ani_end".</summary>
[XIB]
public class PopupComponet : DXView
{
    [OUTLET]
    protected internal readonly Transition ani_start = null!;

    [OUTLET]
    protected internal readonly Transition ani_end = null!;

    /// <summary>Runs when the opening transition ends.</summary>
    public Action? push_cb { get; set; }

    /// <summary>Runs after the popup has closed.</summary>
    public Action? pop_cb { get; set; }

    public bool isPoping { get; private set; }

    public static T Popup<T>(Action? popcb = null, Action? pushcb = null)
        where T : PopupComponet
    {
        var popup = CreateInstance<T>();
        popup.pop_cb = popcb ?? popup.pop_cb;
        popup.Push(pushcb);
        return popup;
    }

    public void Push(Action? cb = null)
    {
        push_cb = cb ?? push_cb;
        PopupManager.GetInstance().Push(this);
    }

    public void Pop(Action? cb = null)
    {
        if (!isPoping)
        {
            isPoping = true;
            pop_cb = cb ?? pop_cb;
            PopupManager.GetInstance().Pop(this);
        }
    }

    // It shields the page beneath, and while it closes its own buttons too.
    protected override IPointerTarget HitTest(Vector2 local) => (isPoping ? null : base.HitTest(local)) ?? this;
}
