using SkiaSharp;

namespace Trigon;

public static class TriUtilities
{
    /// <summary>The height of a board triangle in design units.</summary>
    public const float preferSize = 140;

    public static string ToHexString(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";

    public static string WithColor(string text, SKColor color) => $"[color={ToHexString(color)}]{text}[/color]";
}
