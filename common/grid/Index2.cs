/// <summary>A grid cell: <see cref="x"/> is the row from the top, <see cref="y"/> the column from the left.</summary>
public readonly record struct Index2(int x, int y)
{
    public static Index2 up => new(-1, 0);

    public static Index2 down => new(1, 0);

    public static Index2 left => new(0, -1);

    public static Index2 right => new(0, 1);

    public static Index2 operator +(Index2 a, Index2 b) => new(a.x + b.x, a.y + b.y);

    public static Index2 operator -(Index2 a, Index2 b) => new(a.x - b.x, a.y - b.y);
}
