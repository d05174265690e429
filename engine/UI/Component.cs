/*
 * Keeps an ordered list of child widgets, finds them by dotted name, and passes attributes,
 * drawing, pointer hits and growth on to them. Insert and Remove change the list and the child's
 * Parent together and end in OnChildrenChanged, through which a subclass such as ListView lays
 * itself out anew. Draw paints the hue block and then the children from index 0 up, while HitTest
 * walks from the last child down, so what is seen on top is hit first.
 */
namespace Velmor.Engine.UI;

/// <summary>A widget with children, controllers and transitions. Given a hue, it stands on a block of that hue.</summary>
public class Component : Widget
{
    private readonly List<Widget> children = [];
    private BlockPicture? block;
    private float radius = 44;
    private float lip = 12;
    private bool gloss = true;

    /// <summary>The name of the package component that it was made from.</summary>
    public string Source { get; internal set; } = "";

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Widget> Children => children;

    public Dictionary<string, Controller> Controllers { get; } = [];

    public Dictionary<string, Transition> Transitions { get; } = [];

    public Hue? Hue { get; set; }

    /// <summary>Whether children are cut off at its box.</summary>
    public bool Clips { get; set; }

    /// <summary>The hue that is seen behind its children.</summary>
    public virtual Hue? ShownHue => Hue ?? Parent?.ShownHue;

    /// <summary>
    /// Reading without a child "title" gives an empty text, but writing then throws, because the
    /// setter goes through the indexer.
    /// </summary>
    public override string Text
    {
        get => Find("title")?.Text ?? "";
        set => this["title"].Text = value;
    }

    /// <summary>A mere group lends its children's names to the component around it.</summary>
    internal bool IsGroup { get; init; }

    protected float Lip => lip;

    /// <summary>The child at a dotted path, such as "levelBar.levelLabel".</summary>
    public Widget this[string path] => Child<Widget>(path);

    public T Child<T>(string path)
        where T : Widget => Find(path) as T ?? throw new KeyNotFoundException($"{Source} has no {typeof(T).Name} \"{path}\".");

    public Widget? Find(string path) => Find(path.AsSpan());

    public Controller Controller(string name) =>
        Controllers.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Source} has no controller \"{name}\".");

    public Transition Transition(string name) =>
        Transitions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Source} has no transition \"{name}\".");

    /// <summary>Everything below it, each widget before its children.</summary>
    public IEnumerable<Widget> Descendants() =>
        children.SelectMany(child => ((child as Component)?.Descendants() ?? []).Prepend(child));

    /// <summary>Puts the child on top, also when it is here already.</summary>
    public T Add<T>(T child)
        where T : Widget
    {
        // The child leaves first so that TopIndexFor does not count it: moving one of three
        // children to the top gives index 2, where 3 would be out of range.
        child.RemoveFromParent();
        return Insert(TopIndexFor(child), child);
    }

    public T Insert<T>(int index, T child)
        where T : Widget
    {
        // If the child is already here, the index therefore counts the list without it.
        child.RemoveFromParent();
        children.Insert(index, child);
        child.Parent = this;
        OnChildrenChanged();
        return child;
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    public void DisposeChildren()
    {
        // Ends only because disposing a child takes it out of this list; a Dispose override that
        // skips its base would break that.
        while (children.Count > 0)
        {
            children[^1].Dispose();
        }
    }

    public override void Dispose()
    {
        DisposeChildren();
        base.Dispose();
    }

    public override void Set(string attribute, MarkupValue value)
    {
        // The last dot splits the name, so "a.b.hue" sets "hue" on the child at "a.b" and leaves
        // this component's own block alone.
        var dot = attribute.LastIndexOf('.');
        if (dot > 0)
        {
            this[attribute[..dot]].Set(attribute[(dot + 1)..], value);
            return;
        }

        // DrawBlock compares only hue and lip, so a new radius or gloss would not show if the old
        // block were kept.
        block = null;
        switch (attribute)
        {
            case "hue": Hue = value.Text == "none" ? null : value.Hue; break;
            case "radius": radius = value.Number; break;
            case "lip": lip = value.Number; break;
            case "gloss": gloss = value.Flag; break;
            case "clip": Clips = value.Flag; break;
            case "say": this["title"].Set(attribute, value); break;
            default: base.Set(attribute, value); break;
        }
    }

    internal void Remove(Widget child)
    {
        children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    /// <summary>Its markup has been built: children, controllers and transitions are there.</summary>
    protected internal virtual void OnConstructed()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual int TopIndexFor(Widget child) => children.Count;

    protected override void OnResized(Vector2 growth)
    {
        // With a growth of 100 in width, a child anchored "center" moves by 50 and a "wide" one
        // becomes 100 wider.
        foreach (var child in children.Where(child => child.Anchor != default))
        {
            child.Position += growth * child.Anchor.Move;
            child.Size += growth * child.Anchor.Grow;
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        DrawBlock(list, state, sunk: 0);
        DrawChildren(list, state);
    }

    protected void DrawBlock(DrawList list, in DrawState state, float sunk)
    {
        // Hue decides whether there is a block at all and ShownHue which hue it has; an inherited
        // hue alone draws nothing.
        if (Hue is null)
        {
            return;
        }

        if (block is null || block.Hue != ShownHue || block.Lip != lip - sunk)
        {
            block = new BlockPicture(ShownHue!, radius, lip - sunk, gloss);
        }

        // The bottom edge stays in place: at the default lip of 12 a pressed Button passes 8.4, so
        // the block starts 8.4 lower, is 8.4 shorter and keeps a lip of 3.6.
        list.Add(block, new Vector2(0, sunk), Size - new Vector2(0, sunk), state);
    }

    protected void DrawChildren(DrawList list, in DrawState state)
    {
        var inner = Clips ? state.ClippedTo(Vector2.Zero, Size) : state;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].DrawInParent(list, inner);
        }
    }

    protected override IPointerTarget? HitTest(Vector2 local)
    {
        // Outside the box of a clipping component the loop starts at -1, so cut-off parts of
        // children cannot be hit.
        for (var i = !Clips || Contains(local) ? children.Count - 1 : -1; i >= 0; i--)
        {
            if (children[i].HitTestInParent(local) is { } hit)
            {
                return hit;
            }
        }

        return base.HitTest(local);
    }

    private Widget? Find(ReadOnlySpan<char> path)
    {
        // Resolves the part before the first dot, then searches the rest inside it; the result is
        // null if that part is missing or is no Component.
        var dot = path.IndexOf('.');
        if (dot >= 0)
        {
            return (Find(path[..dot]) as Component)?.Find(path[(dot + 1)..]);
        }

        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name))
            {
                return child;
            }

            // Groups are searched in child order, so a name inside an earlier group wins over a
            // direct child that comes later.
            if (child is Component { IsGroup: true } group && group.Find(path) is { } inner)
            {
                return inner;
            }
        }

        return null;
    }
}
