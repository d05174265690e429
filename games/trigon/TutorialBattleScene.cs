/*
 * Runs the tutorial as one routine, GameStart, which loads each stage into Play, shows its tips,
 * then repeats finger, move and next step until no target is left. Drops go through DropInGroup to
 * Play, which answers null to all but the prescribed one. OnInit has to run first, since Tray and
 * Screen read the objects it creates.
 */
using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>Plays the tutorial's stages: tips first, then the drops that a hand shows. It scores and stores nothing.</summary>
public sealed class TutorialBattleScene(Action onFinished) : BaseBattleScene
{
    private const float TitleSeconds = 1;
    private const float LookSeconds = 0.5f;
    private const float FingerSpeed = 5;

    private GameTutorialMain tui = null!;
    private HandAnim finger = null!;
    private PopupUnlock? endPopup;

    public TutorialPlay Play { get; private set; } = null!;

    public override Tray Tray => Play.Tray;

    protected internal override BaseMain Screen => tui;

    protected override bool MarksLanding => false;

    public override void Close()
    {
        endPopup?.Dispose();
        base.Close();
    }

    protected override void OnInit()
    {
        Play = new TutorialPlay(Map, Cands);
        tui = SceneComponent.Show<GameTutorialMain>(null);
        finger = new SceneObject("finger", Object) { Active = false }.Add(new HandAnim(DrawOrder.Finger));
    }

    protected override IEnumerator<Wait> GameStart()
    {
        tui.ShowTitle(true);
        yield return Wait.Seconds(TitleSeconds);
        tui.ShowTitle(false);
        foreach (var stage in ResourceHelper.LoadTutorial())
        {
            Play.LoadGame(stage);
            Board.UpdateDraw();
            TrayView.Draw(Tray, fits: _ => true);
            foreach (var tip in stage.descs)
            {
                yield return Wait.For(tui.ShowDescWithInfo(tip));
            }

            // The target turns null at the first step number that no cell carries, so a stage with
            // steps 1, 2 and 4 ends after 2.
            while (Play.targetMove is not null)
            {
                ShowFinger();
                yield return Wait.For(PlayOneMove());
                Play.NextTutorialStep();
                // NextTutorialStep only sets hover on the next target cells; this redraw makes
                // them visible.
                Board.UpdateDraw();
            }
        }

        endPopup = PopupComponet.Popup<PopupUnlock>(onFinished);
    }

    protected override DropResult? DropInGroup(int slot, Cell anchor) => Play.TryDrop(slot, anchor);

    protected override IEnumerator<Wait> AfterDrop(DropResult drop)
    {
        finger.Object.Active = false;
        yield return Wait.For(CheckClear(drop, Play.CelebratesEmptyBoard));

        // A drop that clears nothing would be swept away by the next stage before it is seen.
        yield return Wait.Seconds(drop.Placement.Combo == 0 ? LookSeconds : 0);
    }

    private void ShowFinger()
    {
        // A path of fewer than two points leaves the finger hidden, as OnInit and AfterDrop set
        // it; points after the second are ignored.
        if (Play.fingerPath is [var from, var to, ..])
        {
            finger.Object.Active = true;
            finger.PlayAnim(new Vector2(from.x, from.y), new Vector2(to.x, to.y), FingerSpeed);
        }
    }
}
