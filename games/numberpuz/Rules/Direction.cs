namespace NumberPuz;

/// <summary>The steps of the blank.</summary>
public static class Direction
{
    public static Index2 Up => Index2.up;

    public static Index2 Down => Index2.down;

    public static Index2 Left => Index2.left;

    public static Index2 Right => Index2.right;

    /// <summary>This order decides between equally short routes of the solver.</summary>
    public static IEnumerable<Index2> Enumerate() => [Up, Down, Left, Right];
}
