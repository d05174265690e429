/*
 * Runs one lesson by joining a LessonPlay, which holds the steps, to a GameScene, which shows the
 * tiles. OnInit makes the scene and has to run before SetInitialData, which puts the lesson's
 * board on it. A move comes from a tap in an interactive lesson, or from the timer and the next
 * button in a demonstration. When its slide ends, the scene calls OnStep, which advances the
 * lesson and refreshes the page. Stepping back has no slide and refreshes directly.
 */
using Orvane;

namespace NumberPuz;

/// <summary>A lesson's page: the player taps the marked tiles, or watches a demonstration and steps through it.</summary>
[XIB("NumberPuzSkillPage02")]
public sealed class GameGuide : SceneComponent, IGameSceneCb
{
    private const float AutoStepSeconds = 1;
    private const float SubtitleSeconds = 1;

    [OUTLET("title")] private readonly Label tipsInfo = null!;
    [OUTLET("c1")] private readonly Controller sceneStatus = null!;
    [OUTLET("stage")] private readonly Widget placeholder = null!;
    [OUTLET] private readonly Button btnOncemore = null!;
    [OUTLET] private readonly Button btnBack = null!;
    [OUTLET("btnPlay")] private readonly Button btnStart = null!;
    [OUTLET("btnPlay1")] private readonly Button btnPlay = null!;
    [OUTLET("btnLast")] private readonly Button btnPrev = null!;
    [OUTLET] private readonly Button btnNext = null!;
    [OUTLET("btnRotate")] private readonly Button btnReset = null!;
    [OUTLET("n35")] private readonly Widget subtitle = null!;
    [OUTLET("btnPlay.t0")] private readonly Transition btnTrans = null!;

    private GuideData skilldata = null!;
    private Routine? autoStep;
    private Routine? hideSub;

    /// <summary>
    /// The order matters: SetStatus uses each value as the index of a page of sceneStatus.
    /// </summary>
    private enum Status
    {
        Practising,
        Practised,
        DemoReady,
        DemoRunning,
        DemoDone,
    }

    public GameScene Scene { get; private set; } = null!;

    public LessonPlay Play { get; private set; } = null!;

    /// <param name="args">The indices of the group and of the lesson.</param>
    public override void SetInitialData(object[] args)
    {
        if (args is [int group, int lesson, ..])
        {
            skilldata = ConfigData.GetInstance().GuideList.Datas[group][lesson];
            ResetPlay();
        }
    }

    public IReadOnlyList<TileMove> OnTap(Index2 cell) => Play.OnTap(cell);

    public void OnStep()
    {
        // Must come first: the tip, locks and cue that ApplyStep reads depend on the new step
        // count and on no move running.
        Play.OnStep();
        ApplyStep();
    }

    protected override void OnInit()
    {
        Scene = GameScene.Create(placeholder, this);
        btnBack.OnClick = () => wexscene!.OnPopScene();
        btnOncemore.OnClick = ResetPlay;
        btnReset.OnClick = OnReset;
        btnStart.OnClick = OnStart;
        btnPlay.OnClick = OnPlay;
        btnNext.OnClick = OnNext;
        btnPrev.OnClick = OnPrev;
    }

    private void ResetPlay()
    {
        // SetBoard drops a slide without calling OnStep, so the old LessonPlay, which would wait
        // for that call, is replaced together with the board.
        Play = new LessonPlay(skilldata);
        Scene.SetBoard(Play.Board);
        Scene.SetTouchEnable(skilldata.IsInteractive);
        SetStatus(skilldata.IsInteractive ? Status.Practising : Status.DemoReady);
        if (!skilldata.IsInteractive)
        {
            // The type is spelled in full because Transition alone names the inherited method that
            // OnFlashSub calls.
            btnTrans.Play(times: Velmor.Engine.UI.Transition.Forever);
        }

        ApplyStep();
    }

    private void ApplyStep()
    {
        tipsInfo.Text = Play.Tip is { } key ? LanguageUtilities.GetText(key) : "";
        Scene.SetLockedTiles(Play.LockedTiles);
        if (Play.Cue is { } cue)
        {
            Scene.SetRestrict(cue);
        }

        if (Play.IsDone)
        {
            AutoStop();
            SetStatus(skilldata.IsInteractive ? Status.Practised : Status.DemoDone);
            OnFlashSub();
        }
    }

    private void SetStatus(Status status) => sceneStatus.SelectedIndex = (int)status;

    private void OnReset()
    {
        ResetPlay();
        OnStart();
    }

    private void OnStart()
    {
        SetStatus(Status.DemoRunning);
        btnTrans.Stop();
        AutoPlay();
    }

    private void OnPlay()
    {
        if (autoStep is { IsRunning: true })
        {
            AutoStop();
        }
        else
        {
            AutoPlay();
        }
    }

    private void OnNext()
    {
        AutoStop();
        NextStep();
    }

    private void OnPrev()
    {
        AutoStop();
        // An empty list means that a slide is running or nothing is left to take back. A snap
        // brings no OnStep call, hence the refresh here.
        if (Play.PrevStep().Count > 0)
        {
            Scene.SnapToBoard();
            ApplyStep();
        }
    }

    /// <summary>
    /// During a slide the lesson returns an empty list, which the scene ignores, so a timer tick
    /// that comes too early skips no move.
    /// </summary>
    private void NextStep() => Scene.OnFire(Play.NextStep());

    private void AutoPlay()
    {
        // Otherwise two timers would step the lesson at once.
        autoStep?.Stop();
        autoStep = Every(AutoStepSeconds, NextStep);
        btnPlay.Controller("button").Select(true);
    }

    private void AutoStop()
    {
        autoStep?.Stop();
        btnPlay.Controller("button").Select(false);
    }

    private void OnFlashSub()
    {
        subtitle.Visible = true;
        Transition("flash").Play();
        // An earlier timer would cut this flash short: one started 0.6 seconds ago would hide the
        // subtitle after 0.4.
        hideSub?.Stop();
        hideSub = After(SubtitleSeconds, () => subtitle.Visible = false);
    }
}
