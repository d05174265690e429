namespace Velmor.Engine.UI;

/// <summary>
/// A component that sinks under the finger and clicks. Its controller "selected" follows <see cref="Selected"/>, for the
/// markup to give it that look.
/// </summary>
public class Button : Component
{
    private const float SunkShareOfLip = 0.7f;
    private const float PressedScale = 0.94f;
    private const float DisabledAlpha = 0.7f;

    private readonly Controller selection = new("selected", 2);
    private Hue? disabledHue;
    private bool toggles;

    public Button() => Controllers["selected"] = selection;

    /// <summary>For the kit's own wiring, which runs before <see cref="Widget.OnClick"/>.</summary>
    internal event Action? Clicked;

    public bool Selected
    {
        get => selection.SelectedIndex == 1;
        set => selection.Select(value);
    }

    public bool IsDown { get; private set; }

    public override Hue? ShownHue => Enabled || Hue is null ? base.ShownHue : disabledHue ?? Runtime.Kit.Theme.Hue("disabled");

    protected override bool TakesTouches => true;

    public override void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "toggle": toggles = value.Flag; break;
            case "selected": Selected = value.Flag; break;
            case "disabledHue": disabledHue = value.Hue; break;
            default: base.Set(attribute, value); break;
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var sunk = IsDown && Hue is not null ? Lip * SunkShareOfLip : 0;
        DrawBlock(list, state, sunk);
        var face = IsDown && Hue is null
            ? state.Within(Matrix3x2.CreateScale(PressedScale, Size / 2))
            : state.Shifted(new(0, sunk));

        // A button with a hue of its own for this state brings its whole look with it.
        DrawChildren(list, Enabled || disabledHue is not null ? face : face.GrayedIf(Hue is null).Faded(DisabledAlpha));
    }

    protected override void Receive(in PointerEvent pointer)
    {
        IsDown = pointer.Phase != PointerPhase.Release && Contains(FromStage(pointer.Position));
        base.Receive(pointer);
    }

    protected override void Click()
    {
        Runtime.Kit.PlayClickSound();
        Selected ^= toggles;
        Clicked?.Invoke();
        Closest<ListView>()?.ReportClick(this);
        base.Click();
    }
}
