namespace Velmor.Common;

/// <summary>A popup of the hub.</summary>
internal abstract class HubWindow(string component) : MyWindow(component)
{
    protected static MainUI Hub => MainUI.Instance;

    protected void CloseOn(string button, Action? then = null) => Content[button].OnClick = Hide + then;

    protected SceneObject Effect(string host, string template) => Hub.GeneParticle(Content.Child<SceneHost>(host), template);

    /// <summary>Closes the window and lets it go once it is out of sight, unless it has been opened again by then.</summary>
    protected void HideAndDispose()
    {
        Hide();
        After(0.5f, () =>
        {
            if (!IsShowing)
            {
                Dispose();
            }
        });
    }
}
