/*
 * Assembles the scene object for one tile from its TileKind: a picture for each, touch handling if
 * it can move, an impact if it is special, and a BlockEffect child unless it is a turn type.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

internal static class BlockCreateFactory
{
    /// <summary>Reaches to the middle of the gap, so that no touch falls between two tiles.</summary>
    private static readonly Vector2 TouchSize = new(2.38f);

    public static SceneObject CreateBlock(TileKind kind, DoubleIndex cell, SceneObject parent, GameController game)
    {
        var tile = new SceneObject(kind.SpriteName, parent);
        tile.Add(new SpriteDrawer(ResourceHelper.GetSprite(kind)) { Order = DrawOrder.Tile });
        if (kind.IsMovable)
        {
            // The order matters: BlockMove looks up the Collider in its OnCreate, and
            // TUBlockImpact in turn looks up BlockMove.
            tile.Add(new Collider(TouchSize));
            tile.Add(new BlockMove(game) { Cell = cell });
        }

        BlockImpact? impact = kind.Impact switch
        {
            Impact.Bell => new BEBlockImpact(kind),
            Impact.Conveyor => new CVBlockImpact(kind),
            Impact.Turn => new TUBlockImpact(game),
            _ => null,
        };
        if (impact is not null)
        {
            tile.Add(impact);
        }

        if (!TypeHelper.GetIsTurnType(kind.Type))
        {
            tile.Make("BlockEffect");
        }

        return tile;
    }
}
