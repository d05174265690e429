using Velmor.Common;

namespace Velmor.Mahjong;

/// <summary>The game's objects. Tiles, and the effects that ride on them, are measured like their pictures.</summary>
internal static class MahjongTemplates
{
    /// <summary>Makes a tile's face as large as its <see cref="Place"/>.</summary>
    public const float TileScale = 0.114f;

    /// <summary>The most at which the widest layout, once fitted, still has room on the screen.</summary>
    private const float BoardScale = 7.5f;

    private static readonly Vector2 Face = new(1.76f, 2.46f);

    /// <summary>The tile's thickness, which shows to the right of the face and below it.</summary>
    private static readonly Vector2 Edge = new(0.26f, -0.26f);

    private static ParticleStyle TileSparkles => CommonTemplates.Sparkles with { Area = Face, Width = new(0.4f, 0.7f) };

    public static void Register(Templates templates)
    {
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/Mahjong/{name}", furnish);
        void Effect(string name, Func<ParticleStyle> style) => Add(name, effect => effect.Add(new ParticleEmitter(style())));

        Add("GameController", board =>
        {
            board.Scale = new Vector2(BoardScale);
            _ = new SceneObject("BlockHome", new SceneObject("Root", board));
            board.Add(new GameController());
        });
        foreach (var kind in Enumerable.Range(0, KindPool.TypeTotalNum))
        {
            Add($"b_{kind.ToText()}", tile => Tile(tile, kind));
        }

        Add("GreenBlock", overlay => overlay.Add(new SpriteDrawer(ResourceHelper.GetSprite("GreenBlock"))));
        Effect("BlockSelectParticle01", () => TileSparkles with { Burst = 8 });
        Effect("BlockSelectParticle02", () => TileSparkles with { Burst = 0, Rate = 3, Speed = 0.3f, Lifetime = new(0.6f, 1) });
        Effect("BlockSelectStarParticle", () => TileSparkles with { Burst = 4, Rate = 30 });
        Effect("BlockStarParticle", () => CommonTemplates.Sparkles with
        {
            Burst = 20,
            Area = Face with { X = 0 },
            Speed = new(5, 13),
            Width = new(0.5f, 1),
        });
    }

    private static void Tile(SceneObject tile, int kind)
    {
        var face = ResourceHelper.GetSprite($"face_{kind.ToText()}");
        tile.Add(new TileDrawer(new TilePicture(ResourceHelper.GetSprite("tile"), face)));

        // The edge hides a strip of the tile beneath, so a tap on it must not fall through.
        tile.Add(new Collider(Face + Vector2.Abs(Edge)) { Offset = Edge / 2 });
    }
}
