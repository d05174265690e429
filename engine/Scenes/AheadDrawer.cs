namespace Velmor.Engine;

/// <summary>Shows nothing, but has pictures that are soon to be seen painted meanwhile, where the game doesn't wait.</summary>
public sealed class AheadDrawer(IReadOnlyList<Picture> pictures) : Drawer
{
    protected internal override void Draw(DrawList list, in DrawState state)
    {
        foreach (var picture in pictures)
        {
            list.PaintAhead(picture);
        }
    }
}
