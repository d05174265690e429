/*
 * Turns presses on a movable tile into drags or taps. The collider calls Lift on a press, Follow
 * while it is held and Release at the end. A TileDrag, made once the finger has strayed far
 * enough, works out the positions and the landing cell. Release then passes the move to the game
 * and starts Settle. The shared game.IsCanDrag is cleared when a drag begins and set again when
 * the tile has settled.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A movable tile under the finger: it lifts, follows, and settles where its <see cref="TileDrag"/> ends.</summary>
internal sealed class BlockMove(GameController game) : Behaviour
{
    /// <summary>A finger that strays less than this many design units is tapping.</summary>
    private const float DragThreshold = 12;
    private const float SettleSpeed = 3200;
    private const float LiftScale = 1.05f;
    private const float LiftSeconds = 0.08f;

    private SlideSound sound = null!;
    private TileDrag? drag;
    private Routine? lift;
    private double startTime;

    public DoubleIndex Cell { get; set; }

    public Action? OnTap { get; set; }

    protected override void OnCreate()
    {
        sound = Object.Add(new SlideSound(ResourceHelper.GetAudio(Sound.TileSliding)));
        var collider = Object.Get<Collider>();
        collider.OnPress = _ => Lift(true);

        // Once a frame and not at every report: a mouse's single pixels say little about the way it is going.
        collider.OnHold = Follow;
        collider.OnRelease = Release;
    }

    private static bool IsDrag(PointerEvent pointer) => Vector2.Distance(pointer.Start, pointer.Position) >= DragThreshold;

    private void Follow(PointerEvent pointer)
    {
        if (drag is null && game.IsCanDrag && IsDrag(pointer))
        {
            game.IsCanDrag = false;
            // The drag begins where the finger went down, so the 12 units of the threshold are not
            // lost.
            drag = new TileDrag(game.Board, Cell, OnBoard(pointer.Start), game.HintStep);
            startTime = Runtime.Clock.Time;
            sound.BeginDrag();
        }

        if (drag is not null)
        {
            drag.Follow(OnBoard(pointer.Position));
            Object.Position = drag.Position.InWorld();
            sound.Dragged();
        }
    }

    private void Release(PointerEvent pointer)
    {
        // Takes in the last position first, so a flick too quick for OnHold can still become a
        // drag here instead of a tap.
        Follow(pointer);
        Lift(false);
        if (drag is not null)
        {
            // A finger that was lost didn't flick.
            var landing = drag.Release(pointer.IsCancelled ? float.PositiveInfinity : (float)(Runtime.Clock.Time - startTime));
            drag = null;
            sound.EndDrag();
            // The landing is compared with Cell before ExchangeBlockInfo is told of the move.
            StartRoutine(Settle(game.View.PositionOf(landing), hasMoved: landing != Cell));
            game.ExchangeBlockInfo(Cell, landing);
            game.StartJudgeRouteConnection();
        }
        else if (!pointer.IsCancelled && game.IsCanDrag)
        {
            // IsCanDrag also holds back taps while another tile is being dragged or is settling.
            OnTap?.Invoke();
        }
    }

    private IEnumerator<Wait> Settle(Vector2 target, bool hasMoved)
    {
        yield return Wait.For(Object.MoveAtSpeed(target, SettleSpeed.InWorld()));
        yield return Wait.Frame;
        yield return Wait.Frame;
        game.IsCanDrag = true;
        if (hasMoved)
        {
            ResourceHelper.Play(Sound.TileSettled);
        }
    }

    private void Lift(bool isUp)
    {
        Object.Depth = isUp ? -1 : 0;
        // Stops the scaling still under way, or a quick press and release would pull the scale two
        // ways.
        lift?.Stop();
        var scale = game.Board.Geometry.Scale * (isUp ? LiftScale : 1);
        lift = StartRoutine(Object.ScaleTo(new Vector2(scale), LiftSeconds, Ease.Out));
    }

    private Vector2 OnBoard(Vector2 stagePoint) => game.View.Object.StageToLocal(stagePoint).InDesign();
}
