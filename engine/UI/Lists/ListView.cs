namespace Velmor.Engine.UI;

/// <summary>
/// A scrolling grid. Its items are either its children, laid out in order without the invisible ones, or recycled ones that
/// exist only while they are in view. Items that are buttons report their clicks; a drag never does.
/// </summary>
public sealed class ListView : Component
{
    private const float DragThreshold = 18;
    private const float FlyingDistance = 40;
    private const float WheelStep = 220;

    private readonly Scroller scroller = new();
    private ListGrid grid = new(Vector2.Zero, Vector2.One, Vector2.Zero, Columns: 1, RowsPerPage: 0, Padding: 0);
    private ItemRecycler? recycler;
    private Routine? motion;
    private int recycledCount;
    private float wheelRest;

    public ListView() => Clips = true;

    public Action<int>? OnItemClick { get; set; }

    /// <summary>Every frame in which it moves.</summary>
    public Action? OnScroll { get; set; }

    public Action? OnScrollEnd { get; set; }

    /// <summary>The component that <see cref="AddItem"/> makes when none is named.</summary>
    public string ItemComponent { get; private set; } = "";

    public int Columns => grid.Columns;

    public int ItemCount => recycler is null ? Children.Count : recycledCount;

    /// <summary>On a paged list, the first item of the nearest page.</summary>
    public int FirstInView => grid.FirstInView(scroller.Offset);

    /// <summary>The first item that will be in view when the list has come to rest.</summary>
    public int FirstAtRest => grid.FirstInView(scroller.Target);

    internal string Package { get; init; } = "";

    internal bool IsFlying => !scroller.IsHeld && MathF.Abs(scroller.Target - scroller.Offset) > FlyingDistance;

    protected override bool TakesTouches => true;

    public Component AddItem(string? component = null) => Add(CreateItem(component ?? ItemComponent));

    /// <returns>None for a recycled item that is out of view.</returns>
    public Component? ItemAt(int index) =>
        recycler is null ? Children[index] as Component : recycler.InView.GetValueOrDefault(index);

    /// <summary>Makes this a recycled list; <see cref="SetItemCount"/> then fills it.</summary>
    public void Recycle(Action<int, Component> render, Func<int, string>? componentOf = null)
    {
        DisposeChildren();
        recycler = new ItemRecycler(this, componentOf ?? (_ => ItemComponent), render);
    }

    /// <summary>Sets the length of a recycled list and renders the items in view anew.</summary>
    public void SetItemCount(int count)
    {
        recycledCount = count;
        recycler?.Show(0, 0);
        LayOutWithinEnds();
    }

    /// <summary>Marks one item as selected and all others as not.</summary>
    public void Select(int index)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Button)?.Selected = i == index;
        }
    }

    public void ScrollToView(int index, bool animated = false)
    {
        var offset = grid.OffsetShowing(index, scroller.Offset);
        if (animated)
        {
            scroller.GlideTo(offset);
            KeepMoving();
        }
        else
        {
            scroller.JumpTo(offset);
            LayOut();
        }
    }

    public override void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "item": ItemComponent = value.Text; break;
            case "cell": grid = grid with { Cell = value.Vector }; break;
            case "gap": grid = grid with { Gap = value.Vector }; break;
            case "columns": grid = grid with { Columns = (int)value.Number }; break;
            case "rowsPerPage": grid = grid with { RowsPerPage = (int)value.Number }; break;
            case "padding": grid = grid with { Padding = value.Number }; break;
            default: base.Set(attribute, value); break;
        }
    }

    internal Component CreateItem(string component) => Runtime.Kit.Create(Package, component);

    internal bool ClaimsDrag(Vector2 way) => scroller.MaxOffset > 0 && MathF.Abs(Vector2.Dot(way, grid.Axis)) > DragThreshold;

    internal void ReportClick(Button button)
    {
        if (button.Parent == this)
        {
            OnItemClick?.Invoke(recycler?.IndexOf(button) ?? IndexOf(button));
        }
    }

    internal void ScrollByWheel(float notches)
    {
        // A touchpad sends fractions of a notch, and a page can only be turned whole.
        wheelRest += notches;
        var steps = grid.IsPaged ? MathF.Truncate(wheelRest) : wheelRest;
        wheelRest -= steps;
        scroller.GlideTo(scroller.Target + (steps * (grid.IsPaged ? Size.X : WheelStep)));
        KeepMoving();
    }

    protected override void OnResized(Vector2 growth) => grid = grid with { View = Size };

    protected override void OnChildrenChanged()
    {
        if (recycler is null)
        {
            LayOut();
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        LayOutWithinEnds();
        var inner = state.ClippedTo(Vector2.Zero, Size);
        for (var i = 0; i < Children.Count; i++)
        {
            var item = Children[i];
            if (Vector2.LessThanAll(item.Position, Size) && Vector2.GreaterThanAll(item.Position + item.Size, Vector2.Zero))
            {
                item.DrawInParent(list, inner);
            }
        }
    }

    protected override IPointerTarget? HitTest(Vector2 local)
    {
        LayOutWithinEnds();
        return base.HitTest(local);
    }

    protected override void Receive(in PointerEvent pointer)
    {
        switch (pointer.Phase)
        {
            case PointerPhase.Press when scroller.MaxOffset > 0:
                scroller.Grab();
                KeepMoving();
                break;
            case PointerPhase.Drag when scroller.IsHeld:
                scroller.DragBy(-Vector2.Dot(pointer.Delta, grid.Axis));
                break;
            case PointerPhase.Release when scroller.IsHeld:
                scroller.Release();
                KeepMoving();
                break;
        }
    }

    private void KeepMoving()
    {
        if (motion is not { IsRunning: true } && scroller.IsMoving)
        {
            motion = StartRoutine(Move());
        }
    }

    private IEnumerator<Wait> Move()
    {
        var shown = scroller.Offset;
        while (scroller.IsMoving)
        {
            yield return Wait.Frame;
            scroller.Advance(Runtime.Clock.RealDelta);
            if (shown != scroller.Offset)
            {
                shown = scroller.Offset;
                LayOut();
                OnScroll?.Invoke();
            }
        }

        OnScrollEnd?.Invoke();
    }

    /// <summary>Not done for each child that leaves, so a list that is emptied and filled again keeps its place.</summary>
    private void LayOutWithinEnds()
    {
        LayOut();
        if (scroller.IsStranded)
        {
            scroller.JumpTo(scroller.MaxOffset);
            LayOut();
        }
    }

    private void LayOut()
    {
        var scrolled = grid.Axis * scroller.Offset;
        var (count, lastHeight) = (0, grid.Cell.Y);
        if (recycler is null)
        {
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is { IsShown: true } item)
                {
                    item.Position = grid.PositionOf(count++) - scrolled;
                    lastHeight = item.Size.Y;
                }
            }
        }
        else
        {
            count = recycledCount;
            var (from, to) = grid.RangeAt(MathF.Max(0, scroller.Offset));
            recycler.Show(from, Math.Min(to, count));
            foreach (var (index, item) in recycler.InView)
            {
                item.Position = grid.PositionOf(index) - scrolled;
            }
        }

        scroller.MaxOffset = grid.MaxOffset(count, lastHeight);
        scroller.Page = grid.IsPaged ? Size.X : 0;
    }
}
