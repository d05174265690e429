/*
 * Keeps the look of a box in one picture value and draws it over the widget's whole size. Each
 * attribute swaps in a copy with one part changed, so attributes can come in any order without
 * losing the others.
 */
using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>A flat rounded box: a well, a pill, a dot or a rim.</summary>
public sealed class Plate : Widget
{
    public PlatePicture Picture { get; set; } = new(SKColors.White);

    public override void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "color": Picture = Picture with { Color = value.Color }; break;
            case "radius": Picture = Picture with { Radius = value.Number }; break;
            case "rim": Picture = Picture with { Rim = value.Number }; break;
            default: base.Set(attribute, value); break;
        }
    }

    protected override void Draw(DrawList list, in DrawState state) => list.Add(Picture, Vector2.Zero, Size, state);
}
