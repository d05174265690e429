using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>Draws a tile. On a full board about half of them are buried, and of those it draws only the rim that shows.</summary>
internal sealed class TileDrawer(TilePicture picture) : Drawer
{
    /// <summary>How much of the picture, from its top left corner, is sure to be hidden by a tile squarely on top.</summary>
    private static readonly Vector2 Hidden = new(162, 232);

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Asked as late as the drawing, since the tile on top may have set off in this very frame.</summary>
    public Func<bool>? IsBuried { get; set; }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var tile = state.Shifted(-TilePicture.FaceCenter) with { IsCrowded = true };
        var size = picture.Size;
        if (IsBuried?.Invoke() != true)
        {
            list.Add(picture, Vector2.Zero, size, tile, Tint);
            return;
        }

        var right = tile.ClippedTo(Hidden with { Y = 0 }, size);
        var below = tile.ClippedTo(Hidden with { X = 0 }, size with { X = Hidden.X });
        list.Add(picture.Body, Vector2.Zero, size, right, Tint);
        list.Add(picture.Body, Vector2.Zero, size, below, Tint);
    }
}
