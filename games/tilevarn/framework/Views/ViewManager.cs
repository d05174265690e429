using Velmor.Common;

namespace TileVarnGame;

/// <summary>Opens the game's views over the hub's main page. Each is built at its first opening and kept from then on.</summary>
public sealed class ViewManager
{
    private readonly Dictionary<string, (Window Frame, GameUIBase View)> views = [];
    private readonly Dictionary<string, Action> closeCallbacks = [];

    public static ViewManager Window => Runtime.Current.Shared<ViewManager>();

    /// <summary>Whether a view was opened more recently than any was closed.</summary>
    public bool PopUpShow { get; private set; }

    /// <param name="name">The view's component in the main package.</param>
    public void ViewOpen<TView>(string name)
        where TView : GameUIBase, new() => ViewOpen2<TView>(name, data: null, closeCallback: null);

    public void ViewOpen2<TView>(string name, WindowData? data, Action? closeCallback)
        where TView : GameUIBase, new()
    {
        if (!views.ContainsKey(name))
        {
            Build(name, new TView());
        }

        var (frame, view) = views[name];
        PopUpShow = view.Enabled = true;
        frame.Show();
        if (data is not null)
        {
            view.SetData(data);
        }

        view.OnShow();
        if (closeCallback is not null)
        {
            closeCallbacks[name] = closeCallback;
        }
    }

    public void ViewClose(string name)
    {
        var (frame, view) = views[name];
        if (closeCallbacks.Remove(name, out var callback))
        {
            callback();
        }

        PopUpShow = view.Enabled = false;
        frame.Hide();
        view.StopRoutines();
        view.OnHide();
    }

    /// <summary>
    /// Builds a view that is likely to open soon, hidden and still, so that its opening only shows it: a level's first start
    /// would otherwise build its page in the frame that also deals the level.
    /// </summary>
    public void BuildAhead<TView>(string name)
        where TView : GameUIBase, new()
    {
        if (!views.ContainsKey(name))
        {
            Build(name, new TView());
            views[name].View.Enabled = false;
        }
    }

    /// <summary>The view of this kind, which must have been opened before.</summary>
    public TView Get<TView>() => views.Values.Select(entry => entry.View).OfType<TView>().First();

    private void Build(string name, GameUIBase view)
    {
        var frame = view.IsPopup ? new MyWindow(name) : new Window(MainPackage.Create(name));
        MainUI.Instance.SetGComponent(frame);
        new SceneObject(name, MainUI.Instance.Object).Add(view);
        views[name] = (frame, view);
        view.SetVRUK(frame.Content);
        view.Init();
    }
}
