using Velmor.Common;

namespace Velmor.TileConnect;

/// <summary>The play screen. Its pause window stops nothing: the countdown only decides the stars.</summary>
public sealed class GameUI() : PlayScreen(GlobalConfig.GameStr.TileConnect, "TileConnectGamePlay")
{
    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    public StarCountdown Countdown { get; private set; } = null!;

    public Button BtnHint { get; private set; } = null!;

    public Button BtnShuffle { get; private set; } = null!;

    protected override void OnInit()
    {
        Runtime.Provide(this);
        Countdown = new StarCountdown(GamePlay);
        var boardHost = GamePlay.Child<SceneHost>("gamePlayGird");
        Controller = boardHost.Show(ResourceHelper.GetPrefab("GameController")()).Get<GameController>();
        BtnHint = TopBar.BindAid("btnPrompt", Controller.HintBlock);
        BtnShuffle = TopBar.BindAid("btnMix", Controller.WashBlock);
    }

    protected override void BtnPause_OnClick() => Hub.ShowPauseWin(
        PauseType.Timed, Hub.BackMainPage, restartAc: null, levelListAc: BackToTheLevelList, closeAc: null);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Runtime.Withdraw<GameUI>();
    }

    private static void BackToTheLevelList()
    {
        Hub.BackMainPage();
        Hub.ShowTileConnectListWin();
    }
}
