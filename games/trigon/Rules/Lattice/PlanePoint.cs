namespace Trigon;

/// <summary>A position as the data files write it.</summary>
public readonly record struct PlanePoint(float x, float y)
{
    public Vector2 ToVector() => new(x, y);
}
