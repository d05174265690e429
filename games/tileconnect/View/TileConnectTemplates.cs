/*
 * Furnishes the objects that the board's views ask for by short name, such as block_1 or line01.
 * Register files one furnishing action under each full path, and the theme's colours are read when
 * an action runs. Some objects are left unfinished on purpose: TileView supplies the face's
 * picture, and JoiningLine the size of each line piece.
 */
using Velmor.Common;

namespace Velmor.TileConnect;

/// <summary>The game's objects. One unit is one cell of the board.</summary>
internal static class TileConnectTemplates
{
    public const float LineWidth = 0.13f;

    private const int LineOrder = 10;
    private const int BackOrder = 19;
    private const int FaceOrder = 20;
    private const int EffectOrder = 30;

    private static Theme Theme => Runtime.Current.Kit.Theme;

    public static void Register(Templates templates)
    {
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/TileConnect/{name}", furnish);

        Add("GameController", root =>
        {
            root.Scale = new Vector2(2);
            _ = new SceneObject("BlockHome", root);
            root.Add(new GameController());
        });
        Add("block_1", Tile);
        Add("line01", LinePiece);
        Add("line02", LinePiece);
        Add("dot", dot =>
            dot.Add(new SpriteDrawer(new PlatePicture(Theme.Color("white"))) { Size = new(0.22f), Order = LineOrder + 1 }));
        Add("star", star => star.Add(
            new SpriteDrawer(Runtime.Current.Kit.PictureAt("ui://Main/starOn")) { Size = new(0.42f), Order = EffectOrder }));
        Add("BlockSelectParticle", SelectionMarker);
        Add("BlockParticle", burst => burst.Add(new ParticleEmitter(CommonTemplates.Sparkles with
        {
            Burst = 14,
            Area = new(0.5f),
            Speed = new(1.5f, 3.6f),
            Width = new(0.2f, 0.4f),
        })
        { Order = EffectOrder }));
    }

    private static void Tile(SceneObject tile)
    {
        var body = new BlockPicture(Theme.Hue("cream"), Radius: 21, Lip: 8, Gloss: false);
        new SceneObject("back", tile).Add(new SpriteDrawer(body) { Size = new(0.95f), Order = BackOrder });
        // TileView finds this child by the name "value", so the two must change together.
        var face = new SceneObject("value", tile) { Position = new(0, 0.04f) };
        face.Add(new SpriteDrawer { Size = new(0.72f), Order = FaceOrder });
        // Touches count over the whole cell, a little more than the 0.95 that the body fills.
        tile.Add(new Collider(Vector2.One));
    }

    private static void LinePiece(SceneObject piece) =>
        piece.Add(new SpriteDrawer(new PlatePicture(Theme.Color("sun"))) { Order = LineOrder });

    private static void SelectionMarker(SceneObject marker)
    {
        var sun = Theme.Color("sun");
        marker.Add(new SpriteDrawer(new PlatePicture(sun.WithAlpha(70), Radius: 21)) { Size = new(0.95f), Order = BackOrder, });
        var ring = new PlatePicture(Theme.Color("orange"), Radius: 26, Rim: 8);
        // Wider than the tile's body by 0.05 on each side, so the ring shows round its edge.
        marker.Add(new SpriteDrawer(ring) { Size = new(1.05f), Order = FaceOrder + 1 });
        marker.Add(new ParticleEmitter(CommonTemplates.Sparkles with
        {
            Burst = 5,
            Area = new(0.9f),
            Speed = new(0.8f, 1.6f),
            Width = new(0.16f, 0.28f),
        })
        { Order = EffectOrder });
    }
}
