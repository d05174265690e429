/*
 * Draws one cell with two layers, an empty cell below and a look above, and carries the collider
 * for it. CreateByData makes the cell from a prefab, and SetQuadType then picks which layers show.
 */
namespace DidezOre;

/// <summary>One cell, of the board or of a piece.</summary>
public sealed class QuadComp : Behaviour
{
    private readonly SpriteDrawer botRender = new();
    private readonly SpriteDrawer render = new();

    public QuadType Look { get; private set; }

    /// <summary>Off until someone listens.</summary>
    public Collider Collider { get; } = new(new Vector2(BoardGeometry.CellSize)) { Enabled = false };

    /// <summary>
    /// Comes from the runtime's shared instance, so the cells need no lookups of their own.
    /// </summary>
    private CellSprites Sprites => Runtime.Shared<CellSprites>();

    public static QuadComp CreateByData(SceneObject parent, Vector2 centre)
    {
        var quad = ResourceHelper.GetPrefab("Quad")(parent);
        quad.Position = centre;
        return quad.Get<QuadComp>();
    }

    public void SetQuadType(QuadType type)
    {
        Look = type;
        // A hovered cell keeps the empty one beneath its highlight, while a fixed or tipped cell
        // shows its own picture alone.
        botRender.Enabled = type is QuadType.bg or QuadType.hover;
        // The types not named here clear the upper layer: their look comes from the picture of the
        // board or piece.
        render.Picture = type switch
        {
            QuadType.bgQuad => Sprites.Fixed,
            QuadType.hover => Sprites.Hover,
            QuadType.tips => Sprites.Tip,
            _ => null,
        };
    }

    /// <summary>
    /// Both layers get the same order, so nothing of another order can come between them.
    /// </summary>
    public void SetOrder(GlobalOrder order) => botRender.Order = render.Order = (int)order;

    protected override void OnCreate()
    {
        botRender.Picture = Sprites.Empty;
        Object.Add(botRender);
        Object.Add(render);
        Object.Add(Collider);
    }

    /// <summary>Looked up once, since a drag changes looks in every frame.</summary>
    private sealed class CellSprites
    {
        public Picture Empty { get; } = ResourceHelper.GetSprite(QuadSprite.normalBg);

        public Picture Fixed { get; } = ResourceHelper.GetSprite(QuadSprite.blockSt);

        public Picture Hover { get; } = ResourceHelper.GetSprite(QuadSprite.hover);

        public Picture Tip { get; } = ResourceHelper.GetSprite(QuadSprite.blockTip);
    }
}
