/*
 * Joins the game screen to the board: initialising puts a GameController into the scene host, and
 * restarts and hints are then passed on to it.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>The play screen: the board, and above it the fox with a word of advice.</summary>
public sealed class GameUI() : SlidingGameScreen(GlobalConfig.GameStr.UnblockBall, "UnblockBallGamePlay")
{
    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    /// <summary>
    /// The enum's value serves as the page index, so Tip must keep the order of the pages.
    /// </summary>
    internal void Say(Tip tip) => GamePlay.Controller("tip").SelectedIndex = (int)tip;

    protected override void OnInit()
    {
        base.OnInit();
        var board = GamePlay.Child<SceneHost>("UnBlockBallPlayGird").Show(new SceneObject(nameof(GameController)));
        // Controller is null until here, so no restart or hint may come earlier.
        Controller = board.Add(new GameController(this));
    }

    protected override void Restart() => Controller.Restart();

    protected override void Hint() => Controller.Hint();

    protected override void ShowLevelList() => Hub.ShowUnblockBallListWin();
}
