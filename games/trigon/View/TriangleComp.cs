namespace Trigon;

/// <summary>One drawn triangle: a cell of the board or a part of a piece.</summary>
public sealed class TriangleComp(Triangle data) : Behaviour
{
    private const float FlashSeconds = 0.8f;
    private const float FlashDepth = 0.6f;

    private readonly ColorTypes colors = ColorTypes.Instance();
    private SpriteDrawer sprite = null!;
    private SpriteDrawer grayCover = null!;
    private Routine? flash;

    public Triangle Data => data;

    /// <summary>Whether it is seen as a landing mark.</summary>
    public bool IsMark => sprite.Enabled && sprite.Picture == colors.DrawHover(data);

    /// <summary>Whether it is seen in its colour.</summary>
    public bool IsFilled => sprite.Enabled && sprite.Picture == colors.DrawByType(data);

    public static TriangleComp Create(Triangle data, SceneObject parent, Vector2 position, int order)
    {
        var triangle = new SceneObject("triangle", parent) { Position = position }.Add(new TriangleComp(data));
        triangle.SetSortingType(order);
        return triangle;
    }

    public void MapOccupy() => Show(colors.DrawByType(data));

    public void MapHover() => Show(colors.DrawHover(data));

    public void MapHint()
    {
        Show(colors.DrawByGiven(data, data.GetHint()));
        flash = StartRoutine(Flash());
    }

    public void MapHide()
    {
        flash?.Stop();
        sprite.Enabled = false;
    }

    /// <summary>Lower rows lie on higher ones, whose lips they cover.</summary>
    public void SetSortingType(int groupOrder) =>
        sprite.Order = grayCover.Order = groupOrder + (2 * data.triRow) + (data.pointsDown ? 0 : 1);

    /// <param name="share">From 0 for its colour to 1 for grey.</param>
    public void SetGray(float share)
    {
        sprite.Grayed = share >= 1;
        (grayCover.Enabled, grayCover.Picture, grayCover.Alpha) = (sprite.Enabled && share is > 0 and < 1, sprite.Picture, share);
    }

    protected override void OnCreate()
    {
        sprite = Object.Add(ColorTypes.Drawer(colors.DrawByType(data), DrawOrder.Map));
        grayCover = Object.Add(new SpriteDrawer { Size = sprite.Size, Grayed = true, Enabled = false });
    }

    private void Show(Picture picture)
    {
        flash?.Stop();
        (sprite.Picture, sprite.Enabled, sprite.Alpha) = (picture, true, 1);
    }

    private IEnumerator<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.For(Motion.Over(FlashSeconds, t => sprite.Alpha = 1 - (FlashDepth * MathF.Sin(t * MathF.PI))));
            yield return Wait.Frame;
        }
    }
}
