/*
 * Reads attributes by local need: Required throws if one is missing, Optional gives null, and
 * AttributesBut passes on the rest in document order.
 */
using System.Xml.Linq;

namespace Velmor.Engine.UI;

internal static class MarkupExtensions
{
    public static string Required(this XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new FormatException($"<{element.Name}> needs \"{attribute}\".");

    /// <summary>
    /// A bare null would pass through the implicit conversion from string and become a value with
    /// null text.
    /// </summary>
    public static MarkupValue? Optional(this XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? new MarkupValue(found.Value) : default(MarkupValue?);

    public static IEnumerable<XAttribute> AttributesBut(this XElement element, params string[] names) =>
        element.Attributes().Where(attribute => !names.Contains(attribute.Name.LocalName));
}
