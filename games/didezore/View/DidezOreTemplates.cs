/*
 * Registers the actions that furnish this game's scene objects, each under a shared path prefix.
 * The two quad templates add a single component, while the ribbon template builds two child
 * objects and has Fountain fill each with particle emitters.
 */
namespace DidezOre;

internal static class DidezOreTemplates
{
    private const int RibbonSprites = 4;

    /// <summary>The right-hand ribbons start here, just off the screen, and the left-hand ones opposite.</summary>
    private static readonly Vector2 RibbonMouth = new(5.7f, -2.5f);

    public static void Register(Templates templates)
    {
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/DidezOre/{name}", furnish);

        Add("Quad", quad => quad.Add(new QuadComp()));
        Add("QuadGroup", group => group.Add(new QuadGroupComp()));
        Add("Ribbons", ribbons =>
        {
            // The two ranges mirror each other about 90, as 180 - 82 = 98 and 180 - 48 = 132.
            // Change both together, or the fountains lose their symmetry.
            Fountain(new SceneObject("ribon_l", ribbons) { Position = RibbonMouth with { X = -RibbonMouth.X } }, new(48, 82));
            Fountain(new SceneObject("ribon_r", ribbons) { Position = RibbonMouth }, new(98, 132));
        });
    }

    private static void Fountain(SceneObject mouth, Between direction)
    {
        // Counting starts at 1 because the number becomes part of the sprite's name. Each sprite
        // has an emitter of its own, so Burst and Rate apply four times at each mouth.
        for (var sprite = 1; sprite <= RibbonSprites; sprite++)
        {
            var style = new ParticleStyle
            {
                Picture = ResourceHelper.GetSprite($"ribbon{sprite.ToText()}"),
                Burst = 4,
                Rate = 3,
                Duration = 1.5f,
                Lifetime = new(1.9f, 2.5f),
                Direction = direction,
                Speed = new(12, 26),
                Width = new(0.26f, 0.42f),
                Spin = new(-260, 260),
                Gravity = 8,
                Drag = 1.7f,
            };
            mouth.Add(new ParticleEmitter(style) { Order = (int)GlobalOrder.Effects, Layer = 1 });
        }
    }
}
