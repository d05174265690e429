using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>One level's tiles and effects. The rules are ahead of it: a pair that still flies has left the board.</summary>
public sealed class BoardView(MahjongGame game, SceneObject pileHome, Action<TileKey> onTouch) : Behaviour
{
    private const float WingDistance = 2;
    private const float DealSpeed = 8;
    private const float UndoSpeed = 20;

    private static readonly SKColor Blocked = new(128, 128, 128);
    private static readonly SKColor Hinted = new(255, 235, 4);

    private readonly Dictionary<BlockInfo, TileView> views = [];
    private BoardCamera camera = null!;
    private SelectionMarker marker = null!;
    private DiscardPiles piles = null!;
    private Routine? deal;
    private int pairsFlying;
    private int twoBlockNum;
    private bool isCanMoveAnim;

    /// <summary>Whether the layers are flying in or out.</summary>
    public bool IsDealing => deal is { IsRunning: true };

    public bool IsPairFlying => pairsFlying > 0;

    /// <summary>Whether all is at rest, as an undo needs it to be.</summary>
    public bool IsCanUseBooter => !IsDealing && !IsPairFlying && !camera.IsMoving;

    private IEnumerable<TileView> OnBoard => game.Board.Tiles.Select(tile => views[tile]);

    public SceneObject ObjectOf(BlockInfo tile) => views[tile].Object;

    /// <summary>The player is tapping, so the board stays where it is after the pair that now flies.</summary>
    public void HoldStill() => isCanMoveAnim = false;

    public void SetGreenBlock(BlockInfo? tile) => marker.MoveTo(tile is null ? null : views[tile]);

    /// <summary>Dims the tiles that aren't free, and wipes off a hint.</summary>
    public void UpdateBlockColor()
    {
        foreach (var view in OnBoard)
        {
            view.ChangeColor(view.Tile.IsCanSelect ? SKColors.White : Blocked);

            // A tile that a shuffle set aside isn't drawn where its key says.
            var (x, y, z) = view.Tile.Key;
            view.Covers = view.Tile.Home is null
                ? (ViewAt(x, y, z + TileKey.Tile), ViewAt(x + TileKey.Tile, y, z), ViewAt(x, y - TileKey.Tile, z))
                : default;
        }
    }

    public void ShowHint(TilePair pair)
    {
        views[pair.First].ChangeColor(Hinted);
        views[pair.Second].ChangeColor(Hinted);
    }

    /// <summary>Wobbles a blocked tile and those that hem it in.</summary>
    public void CannotAnim(BlockInfo tile)
    {
        foreach (var view in OnBoard)
        {
            view.StopWobble();
        }

        foreach (var involved in game.Board.Neighbours(tile).Append(tile))
        {
            views[involved].Wobble();
        }
    }

    public void TwoBlockAnim(TilePair pair, Action onLanded) => StartRoutine(Discard(pair, onLanded));

    /// <summary>Flies an undone pair back from the piles.</summary>
    public void TwoBlockAnim02(TilePair pair)
    {
        piles.Release(pair);
        SetGreenBlock(null);
        UpdateBlockColor();
        foreach (var tile in pair.Both)
        {
            ObjectOf(tile).SetParent(Object, keepPlace: true);
        }

        // A tile that a shuffle had set aside goes back to its stack as well.
        var away = OnBoard.Where(view => view.Object.Position != view.Home).ToList();
        away.ForEach(view => view.JoinBoard());
        StartRoutine(FlyBack(away));
    }

    /// <summary>Shows a shuffle: the tiles fly out with their old faces and come back with the new.</summary>
    public void ResetProp()
    {
        SetGreenBlock(null);
        deal = StartRoutine(Redeal());
    }

    protected override void OnCreate()
    {
        camera = Object.Add(new BoardCamera(game.Board, Object.Parent!));
        marker = Object.Add(new SelectionMarker());
        piles = new DiscardPiles(game, pileHome, views);
        foreach (var pair in game.Matched)
        {
            GeneOneBlock(pair.First);
            GeneOneBlock(pair.Second);
            piles.Put(pair);
        }

        deal = StartRoutine(RealGene());
    }

    private static Vector2 Wing(bool isLeft) => new(isLeft ? -WingDistance : WingDistance, 0);

    private static Wait Fly(List<TileView> tiles, Func<TileView, Vector2> target, float speed)
    {
        tiles.ForEach(view => view.FlyTo(target(view), speed));
        return Wait.Until(() => !tiles.Exists(view => view.IsTravelling));
    }

    private TileView? ViewAt(int x, int y, int z) => game.Board.At(new TileKey(x, y, z)) is { } tile ? views[tile] : null;

    private TileView GeneOneBlock(BlockInfo tile)
    {
        var made = ResourceHelper.GetPrefab($"b_{tile.Type.ToText()}")();
        made.Name = tile.Type.ToText();
        made.SetParent(Object);
        made.Add(new BlockCheck(tile, onTouch));
        return views[tile] = made.Add(new TileView(tile));
    }

    /// <summary>From the bottom up.</summary>
    private List<List<TileView>> Layers()
    {
        // A plain loop: grouping by an int had its code compiled in the frame that opens the game.
        var byLayer = new List<List<TileView>>();
        foreach (var view in OnBoard)
        {
            var layer = view.Tile.Key.Layer;
            while (byLayer.Count <= layer)
            {
                byLayer.Add([]);
            }

            byLayer[layer].Add(view);
        }

        return byLayer.FindAll(tiles => tiles.Count > 0);
    }

    private IEnumerator<Wait> RealGene()
    {
        camera.Snap();
        foreach (var view in game.Board.Tiles.Select(GeneOneBlock))
        {
            view.JoinBoard();
            view.Object.Position = view.Home + Wing(isLeft: view.Home.X <= 0);
        }

        UpdateBlockColor();
        foreach (var layer in Layers())
        {
            ResourceHelper.Play(Sound.LayerFlies);
            yield return Fly(layer, view => view.Home, DealSpeed);
        }
    }

    private IEnumerator<Wait> RealDest()
    {
        foreach (var layer in Enumerable.Reverse(Layers()))
        {
            ResourceHelper.Play(Sound.LayerFlies);
            yield return Fly(layer, view => view.Object.Position + Wing(isLeft: view.Object.Position.X < 0), DealSpeed);
        }
    }

    private IEnumerator<Wait> Redeal()
    {
        yield return Wait.For(RealDest());
        Object.DestroyChildren();
        yield return Wait.For(RealGene());
    }

    private IEnumerator<Wait> Discard(TilePair pair, Action onLanded)
    {
        pairsFlying++;
        isCanMoveAnim = true;
        var (left, right) = pair.FirstIsLeft ? (pair.First, pair.Second) : (pair.Second, pair.First);
        yield return Wait.For(PairFlight.Meet(views[left], views[right], ++twoBlockNum));
        if (isCanMoveAnim)
        {
            camera.Glide();
        }

        yield return Wait.For(piles.MajoAfter(pair));
        if (--pairsFlying == 0)
        {
            twoBlockNum = 0;
        }

        onLanded();
    }

    private IEnumerator<Wait> FlyBack(List<TileView> tiles)
    {
        yield return Fly(tiles, view => view.Home, UndoSpeed);
        camera.Snap();
    }
}
