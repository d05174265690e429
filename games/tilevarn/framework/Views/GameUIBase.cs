using Velmor.Common;

namespace TileVarnGame;

/// <summary>The logic of one view. It is made once, and runs only while its component is shown.</summary>
public abstract class GameUIBase : Behaviour
{
    public Component Root { get; private set; } = null!;

    /// <summary>The name under which it listens to events.</summary>
    public string Name => GetType().Name;

    /// <summary>A popup dims and shields what lies beneath; any other view is a page.</summary>
    public virtual bool IsPopup => false;

    /// <summary>What the latest opening that brought any data brought.</summary>
    public WindowData? Data { get; private set; }

    protected static MainUI Hub => MainUI.Instance;

    protected static EventSystem Events => EventSystem.Instance;

    public void SetVRUK(Component component) => Root = component;

    public void SetData(WindowData data) => Data = data;

    /// <summary>Once, before the first <see cref="OnShow"/>.</summary>
    public abstract void Init();

    public abstract void OnShow();

    /// <summary>The view's own routines have been ended already.</summary>
    public virtual void OnHide()
    {
    }

    protected Widget? OnClickWithChild(string path, Action callback)
    {
        var child = VRUK.GetChild(Root, path);
        child?.OnClick += callback;
        return child;
    }

    protected void Close() => ViewManager.Window.ViewClose(Object.Name);
}
