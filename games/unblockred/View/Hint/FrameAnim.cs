namespace Velmor.UnblockRed;

/// <summary>Fades the hint's frame in for a second and out for a second.</summary>
internal sealed class FrameAnim(SpriteDrawer sprite) : Behaviour
{
    protected override void OnActivate() => OnFrame();

    protected override void OnFrame() => sprite.Alpha = 1 - (float)Math.Abs((Runtime.Clock.Time % 2) - 1);
}
