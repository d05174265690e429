using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>Draws as much of a tile as can be seen. On a full board, more than half of it all is hidden.</summary>
internal sealed class TileDrawer(TilePicture picture) : Drawer
{
    /// <summary>From the picture's top left corner up to here, a tile squarely on top hides it.</summary>
    private static readonly Vector2 UnderCover = new(162, 232);

    /// <summary>Beyond here the neighbours in its layer hide it, even between their round corners.</summary>
    private static readonly Vector2 UnderNeighbours = new(202, 272);

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Asked as late as the drawing, since a neighbour may have set off in this very frame.</summary>
    public Func<Covered> WhatIsCovered { get; set; } = () => Covered.None;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var (covered, size) = (WhatIsCovered(), picture.Size);
        var seen = new Vector2(
            (covered & Covered.RightEdge) != 0 ? UnderNeighbours.X : size.X,
            (covered & Covered.LowerEdge) != 0 ? UnderNeighbours.Y : size.Y);
        var whole = state.Shifted(-TilePicture.FaceCenter) with { IsCrowded = true };
        var tile = covered == Covered.None ? whole : whole.ClippedTo(Vector2.Zero, seen);
        if ((covered & Covered.Face) == 0)
        {
            list.Add(picture, Vector2.Zero, size, tile, Tint);
            return;
        }

        var rightRim = tile.ClippedTo(UnderCover with { Y = 0 }, size);
        var lowerRim = tile.ClippedTo(UnderCover with { X = 0 }, size with { X = UnderCover.X });
        list.Add(picture.Body, Vector2.Zero, size, rightRim, Tint);
        list.Add(picture.Body, Vector2.Zero, size, lowerRim, Tint);
    }
}
