namespace Velmor.Engine;

/// <summary>Shows a text centred on its scene object.</summary>
/// <param name="box">The room it may take, in the object's units.</param>
public sealed class TextDrawer(TextStyle style, Vector2 box) : Drawer
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public float Alpha { get; set; } = 1;

    /// <summary>The text as it is set now.</summary>
    public TextPicture Picture => Runtime.Kit.SetText(Text, Style, Room);

    private Vector2 Room => box * SceneObject.DesignUnits;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Runtime.Kit.SetTextFor(list, Text, Style, Room) is { } picture)
        {
            list.Add(picture, picture.Offset - (Room / 2), picture.Size, state.Faded(Alpha));
        }
    }
}
