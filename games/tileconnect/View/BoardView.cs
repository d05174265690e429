/*
 * Shows what the rules have decided as movement on one board object. OnCreate makes a view for
 * each tile, plus the marker, bursts, line and stars that later calls reuse, so it has to run
 * before the other methods. Those look a tile up by its BlockInfo and start its animation.
 * TakePair drops its two tiles from the dictionary at once, so later calls may name only tiles
 * that are still on the board.
 */
namespace Velmor.TileConnect;

/// <summary>
/// One level's tiles and effects. The rules are always ahead of it: a tile that still flies already has its new cell.
/// </summary>
public sealed class BoardView(Shape shape, Board board, Action<BlockInfo> onTouch) : Behaviour
{
    /// <summary>
    /// Shared by the joining line, the vanishing pair and the delay before a slide, so that the
    /// three stay in step.
    /// </summary>
    private const float LineSeconds = 0.2f;
    private const float ShakeReach = 0.1f;
    private const float ShakeSpeed = 6;

    private readonly BoardLayout layout = new(shape);
    private readonly Dictionary<BlockInfo, TileView> tiles = [];
    private SceneObject marker = null!;
    private SceneObject[] bursts = [];
    private JoiningLine line = null!;
    private PathStars stars = null!;
    private TileView[] hinted = [];
    private Routine? shake;

    public bool IsHinting => hinted.Length > 0;

    /// <summary>Where on the stage a tile is seen now.</summary>
    public Vector2 StagePositionOf(BlockInfo tile) => tiles[tile].Object.StagePosition;

    public void MarkSelection(BlockInfo? tile)
    {
        marker.Active = false;

        // It rides on the tile, which may be sliding.
        marker.SetParent(tile is null ? Object : tiles[tile].Object);
        marker.Active = tile is not null;
    }

    public void TakePair(BlockInfo first, BlockInfo second, IReadOnlyList<Index2> path, Vector2 starTarget)
    {
        line.UsePathByL(path, hideAfter: LineSeconds);
        stars.UseStarByL(ConnectRule.GetLByTwoTwo(path), starTarget);
        foreach (var (tile, burst) in new[] { second, first }.Zip(bursts))
        {
            // The burst goes where the tile is seen, which may be short of its cell while it
            // slides.
            burst.Position = tiles[tile].Object.Position;
            burst.Restart();
            tiles[tile].Vanish(LineSeconds);
            tiles.Remove(tile);
        }
    }

    /// <summary>The tiles set off as the joining line disappears.</summary>
    public void Slide(IReadOnlyList<TileMove> moves)
    {
        foreach (var move in moves)
        {
            tiles[move.Tile].MoveAnim(layout.PositionOf(move.To), delay: LineSeconds);
        }
    }

    public void Wash(IReadOnlyList<TileMove> moves)
    {
        Vector2[] neighbours = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];
        foreach (var move in moves)
        {
            // The detour is one cell to a random side of the old cell, and may lie beyond the
            // board's edge.
            var detour = layout.PositionOf(move.From) + neighbours[Runtime.Random.Next(neighbours.Length)];
            tiles[move.Tile].WashOneAnim(detour, layout.PositionOf(move.To));
        }
    }

    /// <summary>
    /// An earlier hint has to be ended first: hinted is overwritten here, and its old tiles would
    /// go on wiggling.
    /// </summary>
    public void ShowHint(BlockInfo first, BlockInfo second, IReadOnlyList<Index2> path)
    {
        line.UsePathByL(path, hideAfter: null);
        line.UseDotByL(path);
        hinted = [tiles[first], tiles[second]];
        Array.ForEach(hinted, tile => tile.HintAnim());
    }

    public void EndHint()
    {
        // Taken pairs use the same line, so without this check a call with no hint standing would
        // wipe a pair's line early.
        if (IsHinting)
        {
            line.HideAllLine();
            Array.ForEach(hinted, tile => tile.ResetHintBlock());
            hinted = [];
        }
    }

    /// <summary>Shakes the board.</summary>
    public void HomeAnim()
    {
        // Two shakes at once would pull the board to different stops.
        shake?.Stop();
        shake = StartRoutine(Shake());
    }

    protected override void OnCreate()
    {
        Object.Scale = new Vector2(layout.CellSize);
        foreach (var tile in board.Tiles)
        {
            var view = tiles[tile] = Make("block_1").Add(new TileView(tile.Type, () => onTouch(tile)));
            view.Object.Position = layout.PositionOf(tile.I2);
            // Set once, from the starting cell: cell (2, 3) gets -0.005. Neighbours in a row or
            // column therefore start at different depths.
            view.Object.Depth = -0.001f * (tile.I2.x + tile.I2.y);
            view.Object.Active = true;
        }

        marker = Make("BlockSelectParticle");
        bursts = [Make("BlockParticle"), Make("BlockParticle")];
        line = Object.Add(new JoiningLine(layout, Make));
        stars = Object.Add(new PathStars(layout, Make));
    }

    /// <summary>A hidden object on the board.</summary>
    private SceneObject Make(string template)
    {
        var made = ResourceHelper.GetPrefab(template)();
        made.Active = false;
        made.SetParent(Object);
        return made;
    }

    private IEnumerator<Wait> Shake()
    {
        var aside = new Vector2(-ShakeReach, ShakeReach);
        foreach (var stop in new[] { aside, -aside, aside, -aside, Vector2.Zero })
        {
            yield return Wait.For(Object.MoveAtSpeed(stop, ShakeSpeed));
        }
    }
}
