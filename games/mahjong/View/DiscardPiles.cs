namespace Velmor.Mahjong;

/// <summary>The two piles of matched tiles, of which only the newest pair is seen.</summary>
internal sealed class DiscardPiles(MahjongGame game, SceneObject home, IReadOnlyDictionary<BlockInfo, TileView> views)
{
    private const float HomeScale = 0.94f;
    private const float TileScale = 60;
    private const float Speed = 4000;
    private const float ScaleSpeed = 200;

    // Beneath every pair that still flies, and the right tile over the left one's edge.
    private const int LeftOrder = 0;
    private const int RightOrder = 2;

    private readonly HashSet<TilePair> landed = [];

    /// <summary>Makes the piles' container, which is measured in design units.</summary>
    public static SceneObject InitBlockGG() => new("Piles") { Scale = new Vector2(HomeScale / SceneObject.DesignUnits) };

    public IEnumerator<Wait> MajoAfter(TilePair pair)
    {
        yield return Wait.Frame;

        // The second tile rides on the first, so the two stay side by side while they shrink.
        var (first, second) = (views[pair.First].Object, views[pair.Second].Object);
        first.SetParent(home, keepPlace: true);
        second.SetParent(first, keepPlace: true);
        var (clock, target) = (Runtime.Current.Clock, PlaceOf(pair.First, pair));
        while (first.Position != target)
        {
            first.Position = Motion.Toward(first.Position, target, Speed * clock.Delta);
            first.Scale = Motion.Toward(first.Scale, new Vector2(TileScale), ScaleSpeed * clock.Delta);
            yield return Wait.Frame;
        }

        Put(pair);
    }

    public void Put(TilePair pair)
    {
        foreach (var tile in pair.Both)
        {
            var (view, place) = (views[tile], PlaceOf(tile, pair));
            view.LeaveBoard(place.X < 0 ? LeftOrder : RightOrder);
            view.Object.SetParent(home);
            (view.Object.Position, view.Object.Scale) = (place, new Vector2(TileScale));
        }

        landed.Add(pair);
        ShowTop();
    }

    public void Release(TilePair pair)
    {
        landed.Remove(pair);
        ShowTop();
    }

    private static Vector2 PlaceOf(BlockInfo tile, TilePair pair) => pair.PilePosition(tile).AsVector2();

    /// <summary>Pairs may land out of turn, but the one on top must be the one that an undo brings back.</summary>
    private void ShowTop()
    {
        var top = game.Matched.LastOrDefault(landed.Contains);
        foreach (var pair in landed)
        {
            views[pair.First].Object.Active = views[pair.Second].Object.Active = pair == top;
        }
    }
}
