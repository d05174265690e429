namespace NumberPuz;

/// <summary>Shows a board. The board itself is always current; the tiles follow it, and several may slide at once.</summary>
public sealed class GameScene : Component
{
    private const float FrameLingerSeconds = 0.2f;

    private readonly IGameSceneCb parentScene;
    private readonly List<TileComp> viewmap = [];

    private GameScene(IGameSceneCb parentScene) => this.parentScene = parentScene;

    public Board Board { get; private set; } = null!;

    public bool IsMoving => viewmap.Exists(tile => tile.IsPlaying);

    /// <summary>Makes an empty board that lies just over the placeholder.</summary>
    public static GameScene Create(Widget placeholder, IGameSceneCb parent)
    {
        var scene = new GameScene(parent) { Name = nameof(GameScene), Position = placeholder.Position, Size = placeholder.Size };
        return placeholder.Parent!.Insert(placeholder.Parent.IndexOf(placeholder) + 1, scene);
    }

    public TileComp Tile(int number) => viewmap[number - 1];

    /// <summary>Replaces all tiles. A move that was being shown is dropped unreported.</summary>
    public void SetBoard(Board board)
    {
        StopRoutines();
        DisposeChildren();
        viewmap.Clear();
        Board = board;
        foreach (var number in Enumerable.Range(1, board.TileCount))
        {
            viewmap.Add(TileComp.Create(this, number, board.Size, OnTouchBegin));
        }

        SnapToBoard();
    }

    /// <summary>Puts every tile on its cell at once.</summary>
    public void SnapToBoard() => viewmap.ForEach(tile => tile.SetPosSlot(Board.CellOf(tile.Num)));

    public void SetTouchEnable(bool on) => Touchable = on;

    public void SetLockedTiles(IEnumerable<int> tiles)
    {
        foreach (var number in tiles)
        {
            Tile(number).SetLocked(true);
        }
    }

    /// <summary>Marks the one tile that a lesson lets the player tap.</summary>
    public void SetRestrict(TileCue cue)
    {
        // On top, because its mark reaches over its neighbours.
        var tile = Add(Tile(Board[cue.Cell]));
        if (cue.ShowsHand)
        {
            tile.PlayAnim2(cue.Blank - cue.Cell);
        }
        else
        {
            tile.PlayAnim1(cue.Travel);
        }
    }

    /// <summary>Shows a demonstration's move, with a frame round the tile that a player would have tapped.</summary>
    public void OnFire(IReadOnlyList<TileMove> moves) => StartRoutine(OnMoveTile(moves, showframe: true));

    private void OnTouchBegin(TileComp tile)
    {
        AudioManager.PlayEffect(EffectClip.ClickBlock);
        StartRoutine(OnMoveTile(parentScene.OnTap(Board.CellOf(tile.Num)), showframe: false));
    }

    private IEnumerator<Wait> OnMoveTile(IReadOnlyList<TileMove> moves, bool showframe)
    {
        if (moves.Count == 0)
        {
            yield break;
        }

        foreach (var move in moves)
        {
            Tile(move.Tile).MoveToSlot(move.To);
        }

        var tapped = Tile(moves[^1].Tile);
        tapped.StopAnim();
        tapped.SetFrameVisible(showframe);
        yield return Wait.Until(() => !tapped.IsPlaying);
        if (showframe)
        {
            yield return Wait.Seconds(FrameLingerSeconds);
            tapped.SetFrameVisible(false);
        }

        parentScene.OnStep();
    }
}
