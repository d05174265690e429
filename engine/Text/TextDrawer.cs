namespace Velmor.Engine;

/// <summary>Shows a text centred on its scene object.</summary>
/// <param name="box">The room it may take, in the object's units.</param>
public sealed class TextDrawer(TextStyle style, Vector2 box) : Drawer
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public float Alpha { get; set; } = 1;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var room = box * SceneObject.DesignUnits;
        var picture = Runtime.Kit.SetText(Text, Style, room);
        list.Add(picture, picture.Offset - (room / 2), picture.Size, state.Faded(Alpha));
    }
}
