namespace Velmor.Mahjong;

/// <summary>One tile. It is the same object on the board, in the piles and after an undo, so a view can key on it.</summary>
public sealed class BlockInfo(Place place, int type = BlockInfo.NoType)
{
    public const int NoType = -1;

    public Place Place { get; private set; } = place;

    /// <summary>The tile's own place in the layout, while a shuffle has moved it off it.</summary>
    public Place? Home { get; private set; }

    public TileKey Key => Place.Key;

    public Vector3 Position => Place.Position;

    /// <summary>The kind. Only equal kinds match, flowers and seasons included.</summary>
    public int Type { get; internal set; } = type;

    /// <summary>Whether the tile is free: nothing lies on it, and its left or its right side is open.</summary>
    public bool IsCanSelect => !Has(Impact.Top) && !(Has(Impact.Left) && Has(Impact.Right));

    internal Dictionary<TileKey, Impact> NumDic { get; } = [];

    internal void MoveTo(Place other)
    {
        Home ??= Place;
        Place = other;
    }

    internal void ReturnHome()
    {
        Place = Home ?? Place;
        Home = null;
    }

    private bool Has(Impact impact) => NumDic.ContainsValue(impact);
}
