using Velmor.Common;

namespace Velmor.TileConnect;

/// <summary>The play screen: the board and two aids.</summary>
public sealed class GameUI() : TimedGameScreen(GlobalConfig.GameStr.TileConnect, "TileConnectGamePlay")
{
    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    public Button BtnHint { get; private set; } = null!;

    public Button BtnShuffle { get; private set; } = null!;

    protected override void OnInit()
    {
        base.OnInit();
        var boardHost = GamePlay.Child<SceneHost>("gamePlayGird");
        Controller = boardHost.Show(ResourceHelper.GetPrefab("GameController")()).Get<GameController>();
        BtnHint = TopBar.BindAid("btnPrompt", Controller.HintBlock);
        BtnShuffle = TopBar.BindAid("btnMix", Controller.WashBlock);
    }

    protected override void ShowLevelList() => Hub.ShowTileConnectListWin();
}
