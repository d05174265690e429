/*
 * Moves one numbered block on screen as its collider reports press, hold and release. A press
 * opens a BlockDrag, which then decides each position; the release passes the drag's result to the
 * game and starts a glide that ends in Land. The board decides where the block belongs, so its
 * cell is read from there whenever it is needed.
 */
using SkiaSharp;
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>A block under the finger: it lifts, follows along its track, and glides to the cell where its drag ends.</summary>
public sealed class BlockMove(GameController game, int number) : Behaviour
{
    internal const float ExitSeconds = 0.5f;

    private const float Speed = 15;
    private const float SnapDistance = 0.05f;
    private const float LiftHeight = 0.07f;
    private const float LiftSeconds = 0.08f;
    private const float HeldDepth = -1;

    private static readonly SKColor Dimmed = new(150, 146, 178);

    private SlideSound sound = null!;
    private BlockDrag? drag;
    private Routine? glide;
    private Routine? lift;

    internal SceneObject Face => Object.Child("Face");

    internal bool IsGliding => glide is not null;

    private BlockInfo Block => game.Puzzle.Board.Blocks[number];

    internal void SetTouchable(bool isTouchable)
    {
        Object.Get<Collider>().Enabled = isTouchable;
        Face.Get<SpriteDrawer>().Tint = isTouchable ? SKColors.White : Dimmed;
    }

    internal void Place()
    {
        // A glide left running would pull the block off its cell again on the next frame. Clearing
        // it also makes IsGliding false once Glide itself lands.
        StopGlide();
        (Object.Position, Object.Depth) = (BoardLayout.GetPosByIndex(Block.DI), BoardLayout.DepthOf(Block.DI));
    }

    internal void Land()
    {
        Place();
        SoundManager.Instance.PlaySound(ResourceHelper.GetAudio(Sound.BlockSettled));
    }

    internal void SlideOut() => StartRoutine(Exit());

    protected override void OnCreate()
    {
        sound = Object.Get<SlideSound>();
        var collider = Object.Get<Collider>();
        (collider.OnPress, collider.OnHold, collider.OnRelease) = (Press, Follow, Release);
    }

    private void Press(PointerEvent pointer)
    {
        StopGlide();
        game.View.LandAllBut(this);
        // The drag starts from where the block is seen, which may be between cells if the press
        // cut a glide short.
        drag = new BlockDrag(game.Puzzle.Board, number, Object.Position, OnBoard(pointer));
        (Object.Position, Object.Depth) = (drag.Position, HeldDepth);
        Lift(LiftHeight);
        sound.BeginDrag();
    }

    private void Follow(PointerEvent pointer)
    {
        Object.Position = drag!.Follow(OnBoard(pointer));
        sound.Dragged();
    }

    private void Release(PointerEvent pointer)
    {
        // The last pointer position has to be in the drag before its result is asked for below.
        Object.Position = drag!.Follow(OnBoard(pointer));
        sound.EndDrag();
        Lift(0);

        // Moves are counted, so a finger that was lost must not cost one.
        if (!pointer.IsCancelled)
        {
            game.Move(number, drag.Release());
        }

        // Glide reads its target from the board, so it starts after the move. After a cancelled
        // press the board is unchanged and the block returns to its old cell.
        glide = StartRoutine(Glide());
    }

    private IEnumerator<Wait> Glide()
    {
        var target = BoardLayout.GetPosByIndex(Block.DI);
        // Yielding at least once lets Release store the routine before Land clears it, even when
        // the block is already on its target.
        do
        {
            Object.Position = Motion.Toward(Object.Position, target, Speed * Runtime.Clock.Delta);
            yield return Wait.Frame;
        }
        while (Vector2.Distance(Object.Position, target) > SnapDistance);

        Land();
    }

    private IEnumerator<Wait> Exit()
    {
        // The start of the exit is read only after the glide has landed, so the run of 15 × 0.5 =
        // 7.5 units begins at the cell.
        yield return Wait.Until(() => !IsGliding);
        yield return Wait.For(Object.MoveTo(Object.Position + new Vector2(Speed * ExitSeconds, 0), ExitSeconds));
        Object.Active = false;
    }

    private void StopGlide()
    {
        glide?.Stop();
        glide = null;
    }

    private void Lift(float height)
    {
        // Only the face rises, while shadow and collider stay put. A lift still under way is
        // stopped so that two don't pull at the face.
        lift?.Stop();
        lift = StartRoutine(Face.MoveTo(BoardLayout.CentreOffset(Block) + new Vector2(0, height), LiftSeconds, Ease.Out));
    }

    private Vector2 OnBoard(PointerEvent pointer) => game.Object.StageToLocal(pointer.Position);
}
