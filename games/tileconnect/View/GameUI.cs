using Velmor.Common;

namespace Velmor.TileConnect;

/// <summary>The play screen: the board and two aids.</summary>
public sealed class GameUI() : TimedGameScreen(GlobalConfig.GameStr.TileConnect, "TileConnectGamePlay")
{
    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    public Button BtnHint { get; private set; } = null!;

    public Button BtnShuffle { get; private set; } = null!;

    /// <summary>The rule in a few words, for a player who meets the game for the first time.</summary>
    public void ShowHowTo(bool isShown) => GamePlay["howTo"].Visible = isShown;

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
