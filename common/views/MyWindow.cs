namespace Velmor.Common;

/// <summary>The hub's modal window. Content that has transitions has "aniStart" and "aniEnd", which play with a sound.</summary>
public class MyWindow : Window
{
    /// <param name="component">Of the main package.</param>
    public MyWindow(string component)
        : base(MainPackage.Create(component))
    {
        Layer = StageLayer.Popup;
        IsModal = true;
    }

    /// <summary>Closes the window and lets it go once it is out of sight, unless it has been opened again by then.</summary>
    public void HideAndDispose()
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

    /// <summary>
    /// Another modal window of its band lies over it. The one on top is often the smaller, and this one's edges and its
    /// close button would peek out around it as if there were two ways out.
    /// </summary>
    private bool IsCovered => IsModal && Parent is { } stage && stage.Children.SkipWhile(child => child != this).Skip(1)
        .Any(child => child is MyWindow { IsModal: true, IsClosing: false, Visible: true } above && above.Layer == Layer);

    protected override void OnInit() => IHub.Current?.SetGComponent(this);

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (!IsCovered)
        {
            base.Draw(list, state);
        }
    }

    protected override void PlayShowAnimation() => Play("aniStart", instead: "aniEnd", then: null);

    protected override void PlayHideAnimation() => Play("aniEnd", instead: "aniStart", then: HideImmediately);

    private void Play(string transition, string instead, Action? then)
    {
        if (Content.Transitions.Count == 0)
        {
            then?.Invoke();
            return;
        }

        Content.Transition(instead).Stop();
        Content.Transition(transition).Play(then);
        SoundManager.Instance.PlaySound(CommonSound.Window);
    }
}
