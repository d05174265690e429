namespace Velmor.Mahjong;

/// <summary>Hands out every kind of tile once before any kind comes again.</summary>
public sealed class KindPool(Random random)
{
    public const int TypeTotalNum = 42;

    private readonly List<int> unused = new(TypeTotalNum);

    public int GetBlockType()
    {
        if (unused.Count == 0)
        {
            ResetTypeArray();
        }

        var type = unused[random.Next(unused.Count)];
        unused.Remove(type);
        return type;
    }

    private void ResetTypeArray() => unused.AddRange(Enumerable.Range(0, TypeTotalNum));
}
