namespace Trigon;

/// <summary>Hands out each colour once. Colour 0 is never in the pool, and stands for "none left".</summary>
public sealed class ColorPool
{
    private readonly HashSet<int> eventUsed = [];

    public void ClearColor() => eventUsed.Clear();

    public int GetValidType() => Enumerable.Range(1, ColorTypes.Colors - 1).Except(eventUsed).FirstOrDefault();

    public int UseFirst()
    {
        var color = GetValidType();
        UsedByIndex(color);
        return color;
    }

    public void UsedByIndex(int color) => eventUsed.Add(color);

    public void UnuseByIndex(int color) => eventUsed.Remove(color);
}
