using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>One tile on the screen. It makes one journey at a time, so a shuffle takes over from an undo.</summary>
internal sealed class TileView(BlockInfo tile) : Behaviour
{
    private const float WobbleAngle = 15;
    private const float WobbleSpeed = 200;
    private const float InStep = 0.001f;

    private TileDrawer drawer = null!;
    private Routine? journey;
    private Routine? wobble;

    public BlockInfo Tile => tile;

    /// <summary>Where it rests on the board.</summary>
    public Vector2 Home => tile.Position.AsVector2();

    /// <summary>The tiles that lie squarely on this one, to its right and below it.</summary>
    public (TileView? Top, TileView? Right, TileView? Below) Covers { get; set; }

    public bool IsTravelling => journey is { IsRunning: true };

    public int Order
    {
        get => drawer.Order;
        set => drawer.Order = value;
    }

    private Vector2 Drift => Object.Position - Home;

    public void ChangeColor(SKColor tint) => drawer.Tint = tint;

    /// <summary>Sorts it among the board's tiles, at their size.</summary>
    public void JoinBoard() =>
        (Order, Object.Depth, Object.Scale) = (tile.Place.Order, tile.Position.Z, new Vector2(MahjongTemplates.TileScale));

    public void LeaveBoard(int order)
    {
        StopWobble();
        ChangeColor(SKColors.White);
        journey?.Stop();
        Covers = default;
        (Order, Object.Get<Collider>().Enabled) = (order, false);
    }

    /// <summary>Flies there in a straight line, and takes touches once it has arrived.</summary>
    public void FlyTo(Vector2 target, float speed)
    {
        journey?.Stop();
        journey = StartRoutine(Flight());

        IEnumerator<Wait> Flight()
        {
            yield return Wait.For(Object.MoveAtSpeed(target, speed));
            Object.Get<Collider>().Enabled = true;
        }
    }

    /// <summary>Makes an effect that rides on the tile, so many orders above it.</summary>
    public SceneObject Attach(string template, int above)
    {
        var effect = ResourceHelper.GetPrefab(template)(Object);
        effect.Get<Drawer>().Order = Order + above;
        return effect;
    }

    public void Wobble() => wobble = StartRoutine(Swing());

    public void StopWobble()
    {
        wobble?.Stop();
        Object.Rotation = 0;
    }

    protected override void OnCreate()
    {
        drawer = Object.Get<TileDrawer>();
        drawer.WhatIsCovered = () =>
            CoveredBy(Covers.Top, Covered.Face) | CoveredBy(Covers.Right, Covered.RightEdge)
            | CoveredBy(Covers.Below, Covered.LowerEdge);
    }

    /// <summary>Tiles that fly side by side go on hiding each other; a wobble lays everything bare.</summary>
    private Covered CoveredBy(TileView? other, Covered part) =>
        other is { Object.Rotation: 0 } && Object.Rotation == 0 && Vector2.Distance(Drift, other.Drift) < InStep
            ? part
            : Covered.None;

    private IEnumerator<Wait> Swing()
    {
        yield return Wait.Frame;
        foreach (var angle in new[] { WobbleAngle, -WobbleAngle, WobbleAngle, -WobbleAngle })
        {
            yield return Wait.For(Object.TurnTo(angle, WobbleSpeed));
        }

        Object.Rotation = 0;
    }
}
