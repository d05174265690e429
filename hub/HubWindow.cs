namespace Velmor.Common;

/// <summary>A popup of the hub.</summary>
internal abstract class HubWindow : MyWindow
{
    private const string Balance = "coins";

    private Vector2? balanceAtHome;

    protected HubWindow(string component)
        : base(component) =>
        KeepsPictures = true;

    protected static MainUI Hub => MainUI.Instance;

    protected void CloseOn(string button, Action? then = null) => Content[button].OnClick = Hide + then;

    protected SceneObject Effect(string host, string template) => Hub.GeneParticle(Content.Child<SceneHost>(host), template);

    protected override void PlayShowAnimation()
    {
        CoverTheBalanceBeneath();
        base.PlayShowAnimation();
    }

    /// <summary>
    /// A play screen shows its balance elsewhere than the main page does. A window's own balance lies over whichever the
    /// screen beneath shows, so that one is seen, and it counts up where the player looks.
    /// </summary>
    private void CoverTheBalanceBeneath()
    {
        if (Content.Find(Balance) is not { } own)
        {
            return;
        }

        // Screens and popups alike are fitted under the safe area, so a place on one is the same place on the other.
        balanceAtHome ??= own.Position;
        var screens = Runtime.Stage.Children.Select(child => child switch
        {
            Window { Layer: StageLayer.Page } window => window.Content,
            Window => null,
            _ => child as Component,
        });
        var beneath = screens.OfType<Component>().SelectMany(screen => screen.Descendants()
            .Where(widget => widget is { Name: Balance, IsOnStage: true })
            .Select(widget => (Vector2?)screen.FromStage(widget.ToStage(Vector2.Zero)))).LastOrDefault();
        own.Position = beneath ?? balanceAtHome.Value;
    }
}
