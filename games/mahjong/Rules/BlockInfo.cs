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
    public bool IsCanSelect
    {
        get
        {
            // One pass, as a deal asks this of every tile for every tile that it deals.
            var (left, right) = (false, false);
            foreach (var impact in NumDic.Values)
            {
                switch (impact)
                {
                    case Impact.Top:
                        return false;
                    case Impact.Left:
                        left = true;
                        break;
                    case Impact.Right:
                        right = true;
                        break;
                }
            }

            return !(left && right);
        }
    }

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
}
