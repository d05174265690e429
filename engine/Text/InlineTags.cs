/*
 * Yields the text before each tag with the size and colour then in force, and last the remainder,
 * so no tag is ever shaped as text.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Cuts a text at its "[size=70]" and "[color=#FFD23F]" tags. Any other bracket is just text.</summary>
internal static partial class InlineTags
{
    public static IEnumerable<(string Text, float Size, SKColor Color)> Split(string text, TextStyle style)
    {
        var (size, color, start) = (style.Size, style.Color, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            // Empty when two tags touch or one opens the text; Shape drops such pieces.
            yield return (text[start..tag.Index], size, color);
            start = tag.Index + tag.Length;
            // Tags don't nest: in "[size=70]a[size=50]b[/size]c", c returns to the style's size,
            // not to 70.
            size = tag.Groups["size"].Success ? Invariant.ParseFloat(tag.Groups["size"].ValueSpan)
                : tag.Value == "[/size]" ? style.Size : size;
            color = tag.Groups["color"].Success ? SKColor.Parse(tag.Groups["color"].Value)
                : tag.Value == "[/color]" ? style.Color : color;
        }

        yield return (text[start..], size, color);
    }

    [GeneratedRegex(@"\[(size=(?<size>[1-9][0-9]{0,2})|color=(?<color>#[0-9A-Fa-f]{6})|/size|/color)\]")]
    private static partial Regex Tag();
}
