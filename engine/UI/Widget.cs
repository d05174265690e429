namespace Velmor.Engine.UI;

/// <summary>A box of the UI, in its parent's design units with y pointing down. By itself it is an invisible marker.</summary>
public class Widget : RoutineOwner, IMovable, IPointerTarget, IDisposable
{
    public string Name { get; set; } = "";

    public Component? Parent { get; internal set; }

    /// <summary>The top left corner, before scale and rotation.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            field = value;
            OnResized(growth);
        }
    }

    /// <summary>The middle of the box, in the parent's space.</summary>
    public Vector2 Center
    {
        get => Position + (Size / 2);
        set => Position = value - (Size / 2);
    }

    /// <summary>An offset for animations, which leaves the laid-out position alone.</summary>
    public Vector2 Shift { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scale and rotation leave in place, as shares of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Alpha { get; set; } = 1;

    public bool Visible { get; set; } = true;

    public bool Grayed { get; set; }

    /// <summary>Its pictures are the last to go when memory is tidied, for a popup that many screens share.</summary>
    public bool KeepsPictures { get; set; }

    /// <summary>When false, touches pass through it and all its children.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>A disabled widget takes no touches and looks it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>It takes the touches on its box even though nothing listens, which shields what lies beneath.</summary>
    public bool IsSolid { get; set; }

    /// <summary>The words of a label, or of a component's "title".</summary>
    public virtual string Text
    {
        get => "";
        set => throw new InvalidOperationException($"{Name} shows no text.");
    }

    public Action? OnClick { get; set; }

    public Action<PointerEvent>? OnPress { get; set; }

    public Action<PointerEvent>? OnDrag { get; set; }

    public Action<PointerEvent>? OnRelease { get; set; }

    public bool IsDisposed { get; private set; }

    public override bool IsAlive => !IsDisposed;

    /// <summary>Visible, and on the current page of every controller that it follows.</summary>
    public bool IsShown => Visible && IsOnCurrentPage;

    /// <summary>Shown, like everything above it up to the stage.</summary>
    public bool IsOnStage => IsShown && (Parent?.IsOnStage ?? this is Stage);

    public Matrix3x2 LocalToStage => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToStage;

    public Vector2 StageCenter => ToStage(Size / 2);

    internal bool IsOnCurrentPage { get; set; } = true;

    internal Anchor Anchor { get; private set; }

    /// <summary>Whether a touch on its box is meant for this widget.</summary>
    protected virtual bool TakesTouches => IsSolid || (OnClick ?? (Delegate?)OnPress ?? OnDrag ?? OnRelease) is not null;

    private Matrix3x2 LocalToParent => Scale == Vector2.One && Rotation == 0
        ? Matrix3x2.CreateTranslation(Position + Shift)
        : Matrix3x2.CreateScale(Scale, Size * Pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Size * Pivot) *
            Matrix3x2.CreateTranslation(Position + Shift);

    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, LocalToStage);

    public Vector2 FromStage(Vector2 point) => LocalToStage.Unproject(point);

    /// <summary>This widget or the nearest one above it of a kind.</summary>
    public T? Closest<T>()
        where T : Widget => this as T ?? Parent?.Closest<T>();

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Ignores touches for a while, as after a tap whose action takes time.</summary>
    public void CoolDown(float seconds)
    {
        Touchable = false;
        After(seconds, () => Touchable = true);
    }

    public virtual void Dispose()
    {
        RemoveFromParent();
        IsDisposed = true;
    }

    /// <summary>Applies one attribute of the markup.</summary>
    public virtual void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "name": Name = value.Text; break;
            case "box": (Position, Size) = value.Box; break;
            case "at": Position = value.Vector; break;
            case "size": Size = value.Vector; break;
            case "anchor": Anchor = Anchor.Parse(value.Text); break;
            case "scale": Scale = value.Vector; break;
            case "rotation": Rotation = value.Number; break;
            case "pivot": Pivot = value.Vector; break;
            case "alpha": Alpha = value.Number; break;
            case "visible": Visible = value.Flag; break;
            case "grayed": Grayed = value.Flag; break;
            case "touchable": Touchable = value.Flag; break;
            case "enabled": Enabled = value.Flag; break;
            case "solid": IsSolid = value.Flag; break;
            case "text": Text = value.Text; break;
            default: throw new FormatException($"{GetType().Name} has no attribute \"{attribute}\".");
        }
    }

    void IPointerTarget.Receive(in PointerEvent pointer) => Receive(pointer);

    internal void DrawInParent(DrawList list, in DrawState parentState)
    {
        // A window that is rehearsed stands faded out as its last closing left it; its pictures are the same.
        if (IsShown && (Alpha > 0 || list.Rehearses))
        {
            var state = parentState.Within(LocalToParent).Faded(Alpha).GrayedIf(Grayed);
            Draw(list, KeepsPictures ? state with { KeepsPictures = true } : state);
        }
    }

    internal IPointerTarget? HitTestInParent(Vector2 parentPoint) =>
        IsShown && Touchable && Enabled ? HitTest(LocalToParent.Unproject(parentPoint)) : null;

    /// <param name="state">Its space is the widget's own.</param>
    protected virtual void Draw(DrawList list, in DrawState state)
    {
    }

    protected virtual IPointerTarget? HitTest(Vector2 local) => TakesTouches && Contains(local) ? this : null;

    protected bool Contains(Vector2 local) => local.X >= 0 && local.Y >= 0 && local.X < Size.X && local.Y < Size.Y;

    protected virtual void OnResized(Vector2 growth)
    {
    }

    protected virtual void Receive(in PointerEvent pointer)
    {
        switch (pointer.Phase)
        {
            case PointerPhase.Press:
                OnPress?.Invoke(pointer);
                break;
            case PointerPhase.Drag:
                OnDrag?.Invoke(pointer);
                break;
            case PointerPhase.Release:
                // Asked anew, so that nothing is clicked that was covered or disabled under the finger.
                var isClick = !pointer.IsCancelled && Runtime.Stage.TargetAt(pointer.Position) == this;
                OnRelease?.Invoke(pointer);
                if (isClick)
                {
                    Click();
                }

                break;
        }
    }

    protected virtual void Click() => OnClick?.Invoke();
}
