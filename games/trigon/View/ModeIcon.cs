namespace Trigon;

/// <summary>Says what a tap on a tray piece will do. It sits at the slot's foot, where it can't hide a small piece.</summary>
internal sealed class ModeIcon : Behaviour
{
    private const float Width = 0.62f;
    private const float DegreesASecond = -120;

    private static readonly Vector2 Foot = new(0, -1.08f);

    private SpriteDrawer sprite = null!;
    private bool spins;

    /// <param name="modes">Null for an empty slot.</param>
    public void Show(TrayModes? modes)
    {
        spins = modes is { isRotateActive: true };
        sprite.Enabled = modes is { IsOn: true };
        sprite.Picture = spins ? ResourceHelper.GetSprite("RotateIcon") : ResourceHelper.GetSprite("DeleteIcon");
    }

    protected override void OnCreate()
    {
        Object.Position = Foot;
        sprite = Object.Add(new SpriteDrawer { Size = new(Width), Order = DrawOrder.ModeIcon, Enabled = false });
    }

    protected override void OnFrame() =>
        Object.Rotation = spins ? (Object.Rotation + (DegreesASecond * Runtime.Clock.Delta)) % 360 : 0;
}
