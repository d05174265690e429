namespace Velmor.Engine.UI;

/// <summary>The opaque background of a full-screen page. It fills the window and shields whatever lies beneath.</summary>
public sealed class Backdrop : Widget
{
    private BackdropPicture? picture;

    public override void Set(string attribute, MarkupValue value)
    {
        if (attribute == "hue")
        {
            picture = new BackdropPicture(value.Hue);
        }
        else
        {
            base.Set(attribute, value);
        }
    }

    protected override void Draw(DrawList list, in DrawState state) =>
        list.AddBackdrop(picture ?? Runtime.Kit.Theme.Backdrop, state);

    protected override IPointerTarget HitTest(Vector2 local) => this;
}
