using SkiaSharp;
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>Waits over a paused game for a tap. It lies beneath every popup, and dims the board only a little.</summary>
internal sealed class TapWindow : Window
{
    private const byte VeilAlpha = 110;

    private readonly SKColor veil;

    public TapWindow(Action onTap)
        : base(MainPackage.Create("DropNumberTapPlay"))
    {
        veil = Runtime.Kit.Theme.Color("veil").WithAlpha(VeilAlpha);
        Content["mask"].OnClick = Hide + onTap;
    }

    protected override void PlayShowAnimation() => Content.Transition("beckon").Play(times: Engine.UI.Transition.Forever);

    protected override void PlayHideAnimation()
    {
        Content.Transition("beckon").Stop();
        HideImmediately();
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        list.AddVeil(veil, state);
        base.Draw(list, state);
    }
}
