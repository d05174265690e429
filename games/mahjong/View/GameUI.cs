/*
 * Builds the play screen on top of the base screen's own set-up. OnInit shows the piles' container
 * and the board in their hosts, takes the controller from the board, then ties three top bar
 * buttons to it. Until then the properties are null.
 */
using Velmor.Common;

namespace Velmor.Mahjong;

/// <summary>The play screen: the board, the two discard piles and three aids.</summary>
public sealed class GameUI() : TimedGameScreen(GlobalConfig.GameStr.Mahjong, "MahjongSolitaireGamePlay")
{
    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    /// <summary>The container of the two discard piles.</summary>
    public SceneObject PileHome { get; private set; } = null!;

    public Button BtnRevocation { get; private set; } = null!;

    public Button BtnHint { get; private set; } = null!;

    public Button BtnShuffle { get; private set; } = null!;

    protected override void OnInit()
    {
        base.OnInit();
        PileHome = GamePlay.Child<SceneHost>("block").Show(DiscardPiles.InitBlockGG());
        var board = ResourceHelper.GetPrefab("GameController")();
        Controller = GamePlay.Child<SceneHost>("gamePlayGird").Show(board).Get<GameController>();
        // Controller must be set by now, because the actions are taken from it at once, whereas
        // each canAct reads it anew when asked. Despite its name, btnRefresh is the undo button.
        BtnRevocation = TopBar.BindAid("btnRefresh", Controller.Revocation, canAct: () => Controller.CanUndo);
        BtnHint = TopBar.BindAid("btnPrompt", Controller.Hint, canAct: () => Controller.CanHint);
        BtnShuffle = TopBar.BindAid("btnMix", Controller.Shuffle, canAct: () => Controller.CanShuffle);
    }

    protected override void ShowLevelList() => Hub.ShowMahjongListWin();
}
