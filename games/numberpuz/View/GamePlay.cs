/*
 * Shows a timed game's board, clock and buttons, and leaves the running of the game to the
 * GamePlayBase handed to Serve. Serve must run first, because it makes the scene that SetBoard and
 * ShowState use. ShowState sets the page for a waiting or a started game, while UpdateTimerLabel
 * changes the clock alone.
 */
using Orvane;
using Velmor.Common;

namespace NumberPuz;

/// <summary>The play screen. Only its pause button stops the clock.</summary>
[XIB("NumberPuzGamePlay")]
public sealed class GamePlay : SceneComponent
{
    [OUTLET("c1")] private readonly Controller ctrl = null!;
    [OUTLET] private readonly Label modeLabel = null!;
    [OUTLET] private readonly Label timeLabel = null!;
    [OUTLET] private readonly Button btnStart = null!;
    [OUTLET] private readonly Button btnTip = null!;
    [OUTLET] private readonly Button btnRestart = null!;
    [OUTLET("stage")] private readonly Widget placeholder = null!;

    public GameScene Scene { get; private set; } = null!;

    /// <summary>Hands the board's taps and the buttons to the page that runs the game.</summary>
    public void Serve(GamePlayBase baseScene)
    {
        Scene = GameScene.Create(placeholder, baseScene);
        MainUI.Instance.AddRefreshGameUIAc(new TopBar(this, baseScene.OnPause).RefreshCoins);
        btnStart.OnClick = baseScene.OnStart;
        btnRestart.OnClick = baseScene.OnRestart;
        btnTip.OnClick = OnTips;
    }

    public void SetBoard(Board board)
    {
        // The one argument fills both places: size 4 gives "4X4".
        modeLabel.Text = Invariant.Format("{0}X{0}", board.Size);
        Scene.SetBoard(board);
        // Counts from 0 for the smallest board.
        PlayDataManager.Instance.numberPuzType = board.Size - Board.SmallestSize;
    }

    public void ShowState(TimedPlay play)
    {
        ctrl.Select(!play.IsReady);
        // The board takes no taps until the start button has been pressed.
        Scene.SetTouchEnable(!play.IsReady);
        UpdateTimerLabel(play.TimeInSec);
    }

    public void UpdateTimerLabel(int seconds) => timeLabel.Text = ToolUtilities.ToTimeString(seconds);

    private void OnTips() => wexscene!.OnPushScene((int)SceneName.SkillSelect);
}
