/*
 * Describes particle effects as styles and registers them as templates under "Prefab/Common/".
 * ResourceCache.Common.GetPrefab looks under that same path, so callers ask for a bare name such
 * as "CoinParticle". StartUp.Launch calls Register before the first scene loads. The styles read
 * the picture kit and theme of the current runtime whenever they are built.
 */
using SkiaSharp;

namespace Velmor.Common;

/// <summary>The particle effects that the hub and the games share.</summary>
public static class CommonTemplates
{
    /// <summary>
    /// Each name must be a colour of the theme, because Confetti looks them all up through
    /// Theme.Color.
    /// </summary>
    private static readonly string[] BrightHues = ["coral", "orange", "sun", "lime", "teal", "sky", "violet", "pink"];

    private static Theme Theme => Runtime.Current.Kit.Theme;

    /// <summary>A short burst of golden sparkles, for effects to start from.</summary>
    public static ParticleStyle Sparkles => new()
    {
        Picture = Runtime.Current.Kit.PictureAt("ui://Main/sparkle"),
        Colors = [SKColors.White, Theme.Color("sun"), Theme.Hue("sun").Top],
        Burst = 10,
        Lifetime = new(0.3f, 0.55f),
        Speed = new(2, 4.5f),
        Width = new(0.25f, 0.45f),
        EndScale = 0.3f,
        Drag = 4,
    };

    /// <summary>Confetti that rains from a line as wide as the screen.</summary>
    public static ParticleStyle Confetti => new()
    {
        Picture = new Ribbon(),
        Colors = [.. BrightHues.Select(Theme.Color)],
        Burst = 36,
        Rate = 26,
        Duration = 1.6f,
        Area = new(10.8f, 1),
        Lifetime = new(2, 3),
        Direction = new(230, 310),
        Speed = new(1, 7),
        Width = new(0.24f, 0.38f),
        Spin = new(-320, 320),
        Gravity = 4.5f,
        Drag = 1.1f,
    };

    internal static void Register(Templates templates)
    {
        // The style is built inside the callback, so registering touches neither the theme nor the
        // sparkle picture, and each run gets an emitter of its own.
        void Effect(string name, Func<ParticleStyle> style) =>
            templates.Register($"Prefab/Common/{name}", effect => effect.Add(new ParticleEmitter(style())));

        // The copy changes only what it names: 7 particles burst instead of 10, while the drag of
        // 4 and the end scale of 0.3 stay.
        Effect("CoinParticle", () => Sparkles with { Burst = 7, Speed = new(4, 7), Lifetime = new(0.2f, 0.4f) });
        Effect("WinStarParticle", () =>
            Sparkles with { Burst = 18, Speed = new(5, 11), Width = new(0.35f, 0.7f), Lifetime = new(0.5f, 0.9f) });
        Effect("RibbonParticle", () => Confetti);
        // With no burst, the particles come from Rate alone.
        Effect("vfx_star1", () => Sparkles with { Burst = 0, Rate = 6, Area = new(2, 2), Speed = 0.2f, Lifetime = new(0.6f, 1) });
    }

    private sealed record Ribbon : Picture
    {
        public override Vector2 Size => new(32, 16);

        public override void Paint(SKCanvas canvas, Vector2 size) =>
            new PlatePicture(SKColors.White, Radius: 5).Paint(canvas, size);
    }
}
