using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>A tile's face. On a full board about half of them are buried, and leaving those out keeps a frame cheap.</summary>
internal sealed class FaceDrawer(Picture picture) : Drawer
{
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Asked as late as the drawing, since the tile on top may have set off in this very frame.</summary>
    public Func<bool>? IsBuried { get; set; }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (IsBuried?.Invoke() != true)
        {
            list.Add(picture, -picture.Size / 2, picture.Size, state, Tint);
        }
    }
}
