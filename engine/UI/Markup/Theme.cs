/*
 * Reads its colours, hues and text styles once from the children of an XML element and looks them
 * up by name from then on. A name given twice within one kind fails while loading, and an unknown
 * name throws when asked for. Text styles stay as XML and are replayed on a label, attribute by
 * attribute.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>The named colours, hues and text styles that all markup and all games draw from.</summary>
public sealed class Theme
{
    private readonly Dictionary<string, SKColor> colors;
    private readonly Dictionary<string, Hue> hues;
    private readonly Dictionary<string, XElement> textStyles;

    internal Theme(XElement root)
    {
        static SKColor Read(XElement element, string attribute) => SKColor.Parse(element.Required(attribute));
        colors = root.Elements("color").ToDictionary(e => e.Required("name"), e => Read(e, "value"));
        hues = root.Elements("hue")
            .ToDictionary(e => e.Required("name"), e => new Hue(Read(e, "top"), Read(e, "base"), Read(e, "lip")));
        textStyles = root.Elements("text").ToDictionary(e => e.Required("name"));
        // Must follow the filling of the hues, as it looks one up; a theme without "night" can't
        // be made.
        Backdrop = new BackdropPicture(Hue("night"));
    }

    public BackdropPicture Backdrop { get; }

    public Hue Hue(string name) =>
        hues.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The theme has no hue \"{name}\".");

    /// <summary>A named colour, the base colour of a hue, or "#AARRGGBB".</summary>
    public SKColor Color(string name) =>
        name.StartsWith('#') ? SKColor.Parse(name) : colors.TryGetValue(name, out var color) ? color : Hue(name).Base;

    internal void ApplyTextStyle(string name, Label label)
    {
        var style = textStyles.GetValueOrDefault(name) ??
            throw new KeyNotFoundException($"The theme has no text style \"{name}\".");
        // Goes through the label's own Set, so a style can hold whatever attributes a label takes
        // in markup, and overwrites what was set before.
        foreach (var attribute in style.Attributes().Where(attribute => attribute.Name != "name"))
        {
            label.Set(attribute.Name.LocalName, attribute.Value);
        }
    }
}
