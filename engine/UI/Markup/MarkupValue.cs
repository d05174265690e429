/*
 * Wraps an attribute's text and parses it afresh at each read, so a malformed text throws only
 * when a widget asks for that form. Colours and hues are looked up by name in the running kit's
 * theme.
 */
using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>The text of an attribute, read as whatever the widget needs.</summary>
public readonly record struct MarkupValue(string Text)
{
    public float Number => Invariant.ParseFloat(Text);

    public bool Flag => bool.Parse(Text);

    public float[] Numbers => Array.ConvertAll(Text.Split(','), number => Invariant.ParseFloat(number));

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2 Vector => Numbers switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException($"\"{Text}\" is not \"x,y\"."),
    };

    /// <summary>
    /// Exactly four numbers: "10,20,300,40" is a position of 10,20 and a size of 300,40.
    /// </summary>
    public (Vector2 Position, Vector2 Size) Box => Numbers is [var x, var y, var width, var height]
        ? (new Vector2(x, y), new Vector2(width, height))
        : throw new FormatException($"\"{Text}\" is not \"x,y,width,height\".");

    public SKColor Color => Runtime.Current.Kit.Theme.Color(Text);

    public Hue Hue => Runtime.Current.Kit.Theme.Hue(Text);

    public T Choice<T>()
        where T : struct, Enum => Enum.Parse<T>(Text, ignoreCase: true);

    /// <summary>
    /// Lets plain attribute text be passed straight to Widget.Set.
    /// </summary>
    public static implicit operator MarkupValue(string text) => new(text);
}
