using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>Shows a picture, as large as fits its box in proportion.</summary>
public sealed class Loader : Widget
{
    public Picture? Picture { get; set; }

    /// <summary>A "ui://" address or a resource path; empty for no picture.</summary>
    public string Url
    {
        get;
        set => (field, Picture) = (value, value.Length == 0 ? null : Runtime.Kit.PictureAt(value));
    } = "";

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public override void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "src": Url = value.Text; break;
            case "tint": Tint = value.Color; break;
            default: base.Set(attribute, value); break;
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Picture is not null)
        {
            var fit = Size / Picture.Size;
            var size = Picture.Size * MathF.Min(fit.X, fit.Y);
            list.Add(Picture, (Size - size) / 2, size, state, Tint);
        }
    }
}
