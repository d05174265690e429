using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>Puts a component on the stage and takes it off again, keeping it in between.</summary>
public class Window : Component
{
    private readonly SKColor veil;
    private bool isInitialised;

    public Window(Component content)
    {
        veil = Runtime.Kit.Theme.Color("veil");
        Name = content.Source;
        Size = content.Size;
        Content = Add(content);
    }

    public Component Content { get; }

    public StageLayer Layer { get; init; }

    /// <summary>It dims what lies beneath, as far as its content is opaque, and shields it from touches.</summary>
    public bool IsModal { get; set; }

    public bool IsShowing => Parent is not null;

    /// <summary>Its closing animation runs. It takes no touches then, so no button acts twice.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Shows it on top of its layer.</summary>
    public void Show()
    {
        var wasOpen = IsShowing && !IsClosing;
        IsClosing = false;
        Runtime.Stage.Add(this);
        if (!isInitialised)
        {
            isInitialised = true;
            OnInit();
        }

        if (!wasOpen)
        {
            PlayShowAnimation();
        }
    }

    public void Hide()
    {
        if (IsShowing && !IsClosing)
        {
            IsClosing = true;
            PlayHideAnimation();
        }
    }

    public void HideImmediately()
    {
        IsClosing = false;
        RemoveFromParent();
    }

    /// <summary>Once, at the first show.</summary>
    protected virtual void OnInit()
    {
    }

    protected virtual void PlayShowAnimation()
    {
    }

    /// <summary>Must end in <see cref="HideImmediately"/>.</summary>
    protected virtual void PlayHideAnimation() => HideImmediately();

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (IsModal)
        {
            list.AddVeil(veil, state.Faded(Content.Alpha));
        }

        base.Draw(list, state);
    }

    protected override IPointerTarget? HitTest(Vector2 local) =>
        IsClosing ? this : base.HitTest(local) ?? (IsModal ? this : null);
}
