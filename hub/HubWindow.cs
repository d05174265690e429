namespace Velmor.Common;

/// <summary>A popup of the hub.</summary>
internal abstract class HubWindow(string component) : MyWindow(component)
{
    protected static MainUI Hub => MainUI.Instance;

    protected void CloseOn(string button, Action? then = null) => Content[button].OnClick = Hide + then;

    protected SceneObject Effect(string host, string template) => Hub.GeneParticle(Content.Child<SceneHost>(host), template);
}
