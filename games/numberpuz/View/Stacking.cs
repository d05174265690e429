namespace NumberPuz;

internal static class Stacking
{
    /// <summary>Moves a child to the lower edge of its column, and makes the column taller to hold it.</summary>
    public static void GrowBy(this Component column, Widget child)
    {
        child.Position = new Vector2(0, column.Size.Y);
        column.Size = child.Position + child.Size;
    }
}
