namespace Velmor.Engine.UI;

/// <summary>The root of the UI. Beneath its widgets lie the loose scene objects, and beneath those the backdrop.</summary>
public sealed class Stage : Component
{
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;

    private readonly SceneView world = new();
    private readonly List<Widget> rehearsals = [];
    private string? lastFault;

    internal Stage() => Size = SafeAreaSize = DesignSize;

    public static Vector2 DesignSize => new(DesignWidth, DesignHeight);

    /// <summary>The part that no notch covers. In a window that is all of it.</summary>
    public Vector2 SafeAreaSize { get; set; }

    /// <summary>The field that typed text goes to.</summary>
    public TextInput? Focus
    {
        get => field is { IsOnStage: true } ? field : null;
        set
        {
            var left = Focus;
            field = value;
            if (left != value)
            {
                left?.OnSubmit?.Invoke(left.Text);
            }
        }
    }

    /// <summary>
    /// Has the pictures and texts of something that isn't on the stage yet, such as a window that a game's end opens, made
    /// on other threads during the next frames, as they would be seen with the widget placed where it stands on the stage:
    /// the frame that shows it then only copies them. A text comes back a frame or more later, so the widget is rehearsed
    /// again in the next frames until the pictures of all its texts have been asked for. Nothing of it is shown meanwhile.
    /// </summary>
    public void PaintAhead(Widget widget)
    {
        if (!rehearsals.Contains(widget))
        {
            rehearsals.Add(widget);
        }
    }

    /// <summary>What a touch at this point would reach.</summary>
    public IPointerTarget? TargetAt(Vector2 point) =>
        Contains(point) && Touchable ? HitTest(point) ?? SceneView.HitTest(Runtime.Scenes.Roots, point) : null;

    internal void DrawFrame(DrawList list, Viewport viewport)
    {
        try
        {
            var state = new DrawState(viewport.StageToPixels, viewport.Window).ClippedTo(Vector2.Zero, Size);
            list.AddBackdrop(Runtime.Kit.Theme.Backdrop, state);
            world.Draw(Runtime.Scenes.Roots, list, state.Within(Runtime.Scenes.WorldToStage));
            DrawChildren(list, state);
            if (rehearsals.Count > 0)
            {
                Rehearse(list, state);
            }
        }
        catch (Exception fault)
        {
            // The same fault comes back sixty times a second.
            if (fault.Message != lastFault)
            {
                lastFault = fault.Message;
                Log.Error("A frame could not be drawn whole.", fault);
            }
        }
    }

    // Apart, as the lambda's captures would otherwise be allocated in every frame, rehearsing or not.
    private void Rehearse(DrawList list, DrawState state)
    {
        var rehearsed = rehearsals.Where(widget => !widget.IsDisposed && !widget.IsOnStage).ToList();
        rehearsals.Clear();
        foreach (var widget in rehearsed)
        {
            if (list.Rehearse(() => widget.DrawInParent(list, state)))
            {
                rehearsals.Add(widget);
            }
        }
    }

    protected override int TopIndexFor(Widget child) => Children.Count(other => LayerOf(other) <= LayerOf(child));

    private static StageLayer LayerOf(Widget child) => (child as Window)?.Layer ?? StageLayer.Page;
}
