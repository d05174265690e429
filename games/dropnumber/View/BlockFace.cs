using SkiaSharp;

namespace Velmor.DropNumber;

/// <summary>A block without its number. Those that earn a reward are set in gold, which also parts them from like hues.</summary>
internal sealed record BlockFace(Hue Hue, bool IsPrized) : Picture
{
    public const float Lip = 12;

    private const float Radius = 36;
    private const float GoldRim = 8;
    private const float TopLightening = 0.2f;
    private const float LipDarkening = 0.38f;

    private static readonly SKColor Gold = new(0xFF, 0xDB, 0x65);
    private static readonly SKColor Shadow = new(0x2A, 0x18, 0x50);

    /// <summary>From exponent 1 on, each near the colour of its burst.</summary>
    private static readonly string[] Colors =
    [
        "#FF9F43", "#72CE47", "#22C3E0", "#DD62E6", "#FF9C9C", "#9273FF", "#FFF3DC", "#FFC928", "#F5483B",
        "#FF5C9A", "#6638EB", "#2AA5FF", "#1DBF74", "#AE35D6", "#3064D6", "#CC2B4B", "#8585F5", "#3B3A4A",
    ];

    public override Vector2 Size => new(164, 162);

    /// <summary>Too light to carry a white number.</summary>
    public bool IsPale => Hue.Base is { Red: > 200, Green: > 200, Blue: > 200 };

    public static BlockFace Of(int exponent)
    {
        var color = SKColor.Parse(Colors[Powers.Look(exponent) - 1]);
        var hue = new Hue(Mix(color, SKColors.White, TopLightening), color, Mix(color, Shadow, LipDarkening));
        return new BlockFace(hue, exponent >= ConfigText.BlockTargetNum);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        new BlockPicture(Hue, Radius, Lip).Paint(canvas, size);
        if (IsPrized)
        {
            new PlatePicture(Gold, Radius, GoldRim).Paint(canvas, size with { Y = size.Y - Lip });
        }
    }

    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}
