namespace Velmor.Engine.UI;

/// <summary>
/// Where a list's items lie: in rows that run down, or, when it has <see cref="RowsPerPage"/>, in pages side by side.
/// </summary>
internal sealed record ListGrid(Vector2 View, Vector2 Cell, Vector2 Gap, int Columns, int RowsPerPage, float Padding)
{
    public bool IsPaged => RowsPerPage > 0;

    public Vector2 Axis => IsPaged ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Pitch => Cell + Gap;

    private int PageItems => Columns * RowsPerPage;

    public Vector2 PositionOf(int index)
    {
        var (page, inPage) = IsPaged ? Math.DivRem(index, PageItems) : (0, index);
        var margin = (View.X - (Columns * Pitch.X) + Gap.X) / 2;
        return new Vector2((page * View.X) + margin, Padding) + (new Vector2(inPage % Columns, inPage / Columns) * Pitch);
    }

    public float MaxOffset(int count, float lastHeight) => count == 0 ? 0
        : IsPaged ? (count - 1) / PageItems * View.X
        : MathF.Max(0, PositionOf(count - 1).Y + lastHeight + Padding - View.Y);

    public int FirstInView(float offset) =>
        Math.Max(0, IsPaged ? (int)MathF.Round(offset / View.X) * PageItems : (int)(offset / Pitch.Y) * Columns);

    /// <summary>The indices that may be seen at an offset, the second one not included.</summary>
    public (int From, int To) RangeAt(float offset) => IsPaged
        ? ((int)(offset / View.X) * PageItems, ((int)MathF.Ceiling(offset / View.X) + 1) * PageItems)
        : ((int)((offset - Padding) / Pitch.Y) * Columns, ((int)((offset + View.Y) / Pitch.Y) + 1) * Columns);

    /// <summary>The offset nearest to the current one at which the item is seen whole.</summary>
    public float OffsetShowing(int index, float current)
    {
        var top = PositionOf(index).Y;
        var bottom = top + Cell.Y + Padding;
        return IsPaged ? index / PageItems * View.X : MathF.Min(MathF.Max(current, bottom - View.Y), top - Padding);
    }
}
