using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Shows a picture centred on its object.</summary>
public sealed class SpriteDrawer(Picture? picture = null) : Drawer
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>In the object's units; the picture's natural size when unset.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public float Alpha { get; set; } = 1;

    public bool Grayed { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Picture is not null)
        {
            var size = (Size * SceneObject.DesignUnits) ?? Picture.Size;
            list.Add(Picture, -size / 2, size, state.Faded(Alpha).GrayedIf(Grayed), Tint);
        }
    }
}
