using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>The dark rim and the shadow beneath a tile.</summary>
internal sealed class BlockEffect(SpriteDrawer shadowImage, SpriteDrawer borderImage) : Behaviour
{
    private (int Side, bool IsT, bool IsY) look;

    /// <summary>Takes the pictures drawn for one cell of one board size, such as "4_12_T", where there are any.</summary>
    public void SetEffect(int side, DoubleIndex cell, bool isT, bool isY)
    {
        look = (side, isT, isY);
        SetEffect(cell);
    }

    public void SetEffect(DoubleIndex cell)
    {
        var place = Invariant.Format("{0}_{1}{2}_", look.Side, cell.X + 1, cell.Y + 1);
        Use(borderImage, place + (look.IsT ? "T" : "F"));
        Use(shadowImage, place + (look.IsY ? "Y" : "N"));
    }

    private static void Use(SpriteDrawer image, string name) =>
        image.Picture = ResourceHelper.HasSprite(name) ? ResourceHelper.GetSprite(name) : image.Picture;
}
