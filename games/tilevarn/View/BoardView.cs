namespace TileVarnGame;

/// <summary>One attempt's board and tray. Each of its operations shows what the rules have done already.</summary>
public sealed class BoardView : IDisposable
{
    private const float FlyInSeconds = 0.5f;
    private const float LayerGapSeconds = 0.2f;
    private const float FlyInSoundDelay = 0.1f;
    private const float RevokeSeconds = 0.6f;

    /// <summary>The layers come from the four sides in turn.</summary>
    private static readonly Vector2[] OffsetForAni =
        [new(-Stage.DesignWidth, 0), new(Stage.DesignWidth, 0), new(0, -Stage.DesignHeight), new(0, Stage.DesignHeight)];

    private readonly StagePlay play;
    private readonly TrayView tray;

    /// <param name="push">Makes the player's move, or refuses it.</param>
    /// <param name="onTriple">Told where on the page a triple starts to vanish.</param>
    public BoardView(Component page, StagePlay play, Func<Cell, bool> push, Action<Vector2> onTriple)
    {
        this.play = play;
        Stack = new LayerStack(play.Map, page["startNode"].Position, BoardGeometry.BlockScale);
        page.Child<Component>("board").Add(Stack);
        tray = new TrayView(play, Stack, page["grooveNode"].Position, onTriple);

        var picker = new TilePicker(play, Stack, Pick);
        foreach (var widget in Stack.Blocks.Append(page["table"]))
        {
            picker.Listen(widget);
        }

        bool Pick(BlockControl block)
        {
            var isTaken = push(block.Tile.Cell);
            if (isTaken)
            {
                Push([block.Tile]);
            }

            return isTaken;
        }
    }

    public LayerStack Stack { get; }

    public void Push(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            tray.Push(Stack[tile.Cell]);
        }

        tray.RefreshPosition();
        Stack.CheckEnableWithMapMatching();
    }

    public void Revoke(Tile tile, Action? done = null)
    {
        tray.RefreshPosition();
        Stack.FlyBack(Stack[tile.Cell], RevokeSeconds, done);
    }

    /// <summary>Shows a reshuffle.</summary>
    public void RefreshMap()
    {
        Stack.RefreshMap(play.Map);
        MapLayerAni();
    }

    /// <summary>Holds the game while the layers fly in, and leaves it ready.</summary>
    public void MapLayerAni(Action? complete = null)
    {
        play.AddState(GameStatus.pause);
        Stack.HideLayers();
        Stack.StartRoutine(MapAni(play.InitState + complete));
    }

    public void Dispose() => Stack.Dispose();

    private IEnumerator<Wait> MapAni(Action complete)
    {
        Tween? last = null;
        for (var layer = 0; layer < Stack.Layers.Count; layer++)
        {
            var container = Stack.Layers[layer];

            // An undo may bring a tile back to a layer that is empty now.
            container.Visible = true;
            if (container.Children.Count > 0)
            {
                last = Stack.SlideIn(layer, OffsetForAni[layer % OffsetForAni.Length], FlyInSeconds);
                Stack.After(FlyInSoundDelay, () => ResourceHelper.Play(Sound.LayerFliesIn));
                yield return Wait.Seconds(LayerGapSeconds);
            }
        }

        yield return Wait.Until(() => last is not { IsRunning: true });
        complete();
    }
}
