/*
 * Runs the screen for one level and joins the table's PlayScene, the top bar and the hub. OnInit
 * must come before SetInitialData, which loads the stage and then refreshes the bar and tip button
 * that OnInit made. From then on the scene's Changed event drives UpdateUI, and Finished opens the
 * hub's game-over window.
 */
using Orvane;
using Velmor.Common;

namespace DidezOre;

/// <summary>The play screen. Each level gets a new one.</summary>
[XIB("DidezOreGamePlay")]
public sealed class GamePlay : SceneComponent
{
    private const float CoolDownSeconds = 0.4f;

    [OUTLET("btnRestart")]
    private readonly Button btnReset = null!;

    [OUTLET]
    private readonly Component lesson = null!;

    private TopBar topBar = null!;
    private Button btnTip = null!;

    public PlayScene GameScene { get; private set; } = null!;

    private static MainUI Hub => MainUI.Instance;

    /// <param name="args">The stage; none, or a negative one, goes on where the player left off.</param>
    public override void SetInitialData(object[] args)
    {
        var table = Table.On(this);
        GameScene = table.Object.Add(new PlayScene(table, GameMainManager.GetInstance().Levels));
        GameScene.LoadScene(args is [int stage, ..] ? stage : -1);
        // Subscribing after LoadScene keeps anything raised during loading from reaching UpdateUI
        // before the hub has its level number. The direct call below makes the first refresh
        // instead.
        GameScene.Changed += UpdateUI;
        GameScene.Finished += OnFinished;

        // Only read to clear it: resumed or not, the hub's level is the one on the table.
        Hub.IsYesLastGame();
        // Stages count from 0 and the hub's levels from 1, so stage 4 is level 5.
        Hub.LevelNum = GameScene.Puzzle.Stage + 1;
        UpdateUI();
        if (GameScene.Puzzle.Stage == 0)
        {
            lesson.StartRoutine(FirstLesson.Show(lesson, GameScene));
        }
    }

    protected override void OnInit()
    {
        topBar = new TopBar(this, OnPause, hasTaskButton: false);
        btnTip = topBar.BindAid(nameof(btnTip), OnTips, CoolDownSeconds);
        btnReset.OnClick = OnReset;
        Hub.AddRefreshGameUIAc(RefreshUI);
        Hub.SetGameLastID(GlobalConfig.GetGameID(GlobalConfig.GameStr.DidezOre));
    }

    private static void BackToTheLevelList()
    {
        Hub.BackMainPage();
        Hub.ShowDidezOreListWin();
    }

    private void RefreshUI() => topBar.RefreshLevelAndCoins();

    private void UpdateUI()
    {
        RefreshUI();
        btnTip.Enabled = GameScene.Puzzle.OffersTip;
        // A finished board takes no more touches. This is judged anew at each change, so the
        // screen responds again if the puzzle stops being finished.
        Touchable = !GameScene.Puzzle.CheckFinished();
    }

    private void OnPause() => Hub.ShowPauseWin(PauseType.Levels, Hub.BackMainPage, OnReset, BackToTheLevelList, closeAc: null);

    private void OnReset()
    {
        btnReset.CoolDown(CoolDownSeconds);
        GameScene.ResetAllGroup();
    }

    private void OnTips()
    {
        // The tray is checked before payment, so a tip with no piece left to place costs nothing.
        if (GameScene.Puzzle.HasTrayPiece && topBar.PayFor(btnTip))
        {
            GameScene.ShowTips();
        }
    }

    private void OnFinished() => Hub.ShowGameOverWin(GameOverType.Plain, 0, 0, NextLevel, Hub.BackMainPage);

    /// <summary>
    /// Converts the hub's level back to a stage: level 6 opens stage 5. Nothing is added here, so
    /// the hub's number at the time of the call decides which level comes next.
    /// </summary>
    private void NextLevel() => wexscene!.OnChangeScene((int)SceneName.GamePlay, Hub.LevelNum - 1);
}
