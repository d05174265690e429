namespace TileVarnGame;

/// <summary>
/// The tray. A triple leaves the rules the moment its third tile is picked, but keeps its slots until all three have landed.
/// Win, loss and the aids are decided on the former; the view draws <see cref="Shown"/>.
/// </summary>
public sealed class EliminateLogic
{
    public const int Slots = 7;
    public const int EliminateNum = 3;

    private readonly List<Tile> shown = new(Slots);
    private readonly HashSet<Tile> flying = [];

    /// <summary>The tiles that belong to no triple yet, in the order in which they were picked.</summary>
    private readonly List<Tile> history = new(Slots);

    /// <summary>Triples that are decided and wait for their tiles to land.</summary>
    private readonly List<Tile[]> matched = [];

    /// <summary>The tiles in their slots, flying or landed.</summary>
    public IReadOnlyList<Tile> Shown => shown;

    public bool HasFlying => flying.Count > 0;

    /// <summary>The tiles that still wait for their triple, in slot order.</summary>
    public List<Tile> GetBottomList() => shown.FindAll(history.Contains);

    public bool IsFlying(Tile tile) => flying.Contains(tile);

    /// <summary>True when there is no room for one tile and so many <paramref name="more"/>.</summary>
    public bool CheckFull(int more = 0) => shown.Count + more >= Slots;

    public bool CheckOver() => history.Count >= Slots;

    public Tile? GetLast() => history.Count > 0 ? history[^1] : null;

    public bool CheckRevoke() => GetLast() is { } last && !IsFlying(last);

    /// <summary>Gives the tile the slot behind its own kind, towards which it is then flying.</summary>
    public bool Push(Tile tile)
    {
        if (CheckFull())
        {
            return false;
        }

        var lastOfKind = shown.FindLastIndex(other => other.Kind == tile.Kind);
        shown.Insert(lastOfKind < 0 ? shown.Count : lastOfKind + 1, tile);
        flying.Add(tile);
        history.Add(tile);

        if (history.FindAll(other => other.Kind == tile.Kind) is { Count: EliminateNum } triple)
        {
            history.RemoveAll(triple.Contains);
            matched.Add([.. triple]);
        }

        return true;
    }

    /// <summary>Ends a tile's flight. Returns the triple that thereby gives up its slots, if any.</summary>
    public Tile[]? Land(Tile tile)
    {
        flying.Remove(tile);
        if (matched.Find(triple => !flying.Overlaps(triple)) is not { } landed)
        {
            return null;
        }

        matched.Remove(landed);
        shown.RemoveAll(tile => landed.Contains(tile));
        return landed;
    }

    /// <summary>Takes out the tile picked last, unless it is still flying.</summary>
    public Tile? Revoke() => CheckRevoke() ? TakeOut(history[^1]) : null;

    /// <summary>The triple nearest to completion: the rightmost pair's, or else the last pick's.</summary>
    public (byte Kind, int Missing)? Hint()
    {
        var waiting = GetBottomList();
        for (var slot = waiting.Count - 1; slot > 0; slot--)
        {
            if (waiting[slot].Kind == waiting[slot - 1].Kind)
            {
                return (waiting[slot].Kind, 1);
            }
        }

        return GetLast() is { } last ? (last.Kind, 2) : null;
    }

    /// <summary>Takes out the tiles at these positions of <see cref="GetBottomList"/>, the highest position first.</summary>
    public List<Tile> RemoveAt(params IEnumerable<int> positions)
    {
        var waiting = GetBottomList();
        return [.. positions.OrderDescending().Select(position => TakeOut(waiting[position]))];
    }

    private Tile TakeOut(Tile tile)
    {
        history.Remove(tile);
        shown.Remove(tile);
        flying.Remove(tile);
        return tile;
    }
}
