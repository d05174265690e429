namespace Velmor.Mahjong;

/// <summary>
/// One level in play. Each aid takes a <c>pay</c> callback and calls it only once the aid is sure to work,
/// so the player is never charged for nothing.
/// </summary>
public sealed class MahjongGame
{
    /// <summary>From a tile to the place beside it that a shuffle gives its stacked partner.</summary>
    private static readonly Vector3 Beside = new(Place.Width, 0, -0.1f);

    private readonly List<TilePair> revocationList;

    public MahjongGame(int levelNum, IEnumerable<BlockInfo> tiles, IEnumerable<TilePair> matched)
    {
        LevelNum = levelNum;
        Board = new Board(tiles);
        revocationList = [.. matched];
    }

    /// <summary>Counted from 1.</summary>
    public int LevelNum { get; }

    public Board Board { get; }

    /// <summary>The pairs in the discard piles, oldest first.</summary>
    public IReadOnlyList<TilePair> Matched => revocationList;

    public BlockInfo? Selected { get; private set; }

    /// <summary>The hint that was paid for and not yet used.</summary>
    public TilePair? Solve { get; private set; }

    public static MahjongGame Deal(int levelNum, IReadOnlyList<Place> layout, Random random)
    {
        var deal = Dealer.Deal(layout, random) ?? throw new InvalidDataException($"Level {levelNum} can't be dealt.");
        var game = new MahjongGame(levelNum, layout.Select(place => new BlockInfo(place)), []);
        game.TakeKinds(deal);
        return game;
    }

    public TapResult SelectBlock(TileKey key)
    {
        if (Board.At(key) is not { } tile)
        {
            return TapResult.Missed;
        }

        if (!tile.IsCanSelect)
        {
            return TapResult.Blocked;
        }

        Solve = null;
        if (Selected == tile)
        {
            Selected = null;
            return TapResult.Deselected;
        }

        if (Selected is not null && IsSameType(Selected, tile))
        {
            EliminateTwo(new TilePair(Selected, tile));
            return TapResult.Matched;
        }

        Selected = tile;
        return TapResult.Selected;
    }

    /// <summary>Whether the two could leave as a pair, were both free.</summary>
    public static bool IsSameType(BlockInfo a, BlockInfo b) => a.Type == b.Type;

    /// <summary>The pair to light up, if there is one. A hint that was paid for is shown again for nothing.</summary>
    public TilePair? Hint(Func<bool> pay)
    {
        if (Solve is null && Board.FindFreePair() is { } pair && pay())
        {
            Solve = pair;
        }

        return Solve;
    }

    /// <summary>Undoes the last match and returns its pair. A tile that a shuffle moved goes back to its own place.</summary>
    public TilePair? Revocation(Func<bool> pay)
    {
        if (revocationList is not [.., var pair] || Board.IsEmpty || !pay())
        {
            return null;
        }

        RevocationTwo(pair);
        return pair;
    }

    /// <summary>Gives the remaining tiles new kinds that can be cleared. False leaves everything as it was.</summary>
    public bool Shuffle(Random random, Func<bool> pay)
    {
        var aside = PlaceForStackedPartner();
        List<Place> places = aside is null ? [.. Board.Tiles.Select(tile => tile.Place)] : [Board.Tiles[0].Place, aside.Value];
        if (Board.IsEmpty || Dealer.Deal(places, random) is not { } deal || !pay())
        {
            return false;
        }

        if (aside is not null)
        {
            Move(Board.Tiles[1], tile => tile.MoveTo(aside.Value));
            Board.RecordOneBlockImpactNum();
        }

        TakeKinds(deal);
        Selected = null;
        Solve = null;
        return true;
    }

    private void EliminateTwo(TilePair pair)
    {
        revocationList.Add(pair);
        Board.Remove(pair);
        Selected = null;
    }

    private void RevocationTwo(TilePair pair)
    {
        // The moved tile stands on a place that belongs to a tile in the piles.
        if (Board.Tiles.FirstOrDefault(tile => tile.Home is not null) is { } moved)
        {
            Move(moved, tile => tile.ReturnHome());
        }

        revocationList.Remove(pair);
        Board.Add02Dic(pair.First);
        Board.Add02Dic(pair.Second);
        Board.RecordOneBlockImpactNum();
        Selected = null;
        if (Solve is not { First.IsCanSelect: true, Second.IsCanSelect: true })
        {
            Solve = null;
        }
    }

    /// <summary>The last two tiles can never be matched while one lies on the other.</summary>
    private Place? PlaceForStackedPartner() =>
        Board.Tiles is [var first, var second] && !(first.IsCanSelect && second.IsCanSelect)
            ? new Place(first.Key with { X = first.Key.X - TileKey.Tile }, first.Position + Beside)
            : null;

    private void Move(BlockInfo tile, Action<BlockInfo> move)
    {
        Board.Clear02Dic(tile);
        move(tile);
        Board.Add02Dic(tile);
    }

    private void TakeKinds(IReadOnlyList<TilePair> deal)
    {
        foreach (var dealt in deal.SelectMany(pair => pair.Both))
        {
            Board.At(dealt.Key)!.Type = dealt.Type;
        }
    }
}
