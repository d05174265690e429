using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>The play screen: score, best score, coins and the buttons.</summary>
[XIB("TrigonGamePlay")]
public sealed class GameplayMain : BaseMain
{
    private ScoreHeader header = null!;
    private NormalBattleScene battle = null!;

    public Widget BtnAdd => this["btnAdd"];

    public Button BtnRotate { get; private set; } = null!;

    public Button BtnDelete { get; private set; } = null!;

    private static MainUI Hub => MainUI.Instance;

    private static UserData User => UserStore.GetInstance().Data;

    /// <param name="args">The battle scene.</param>
    public override void SetInitialData(object[] args) => battle = (NormalBattleScene)args[0];

    public void UpdateDraw() => header.Show(User.battleData.score, User.bestScore);

    public void ShowGain() => header.ShowGain(User.battleData.score, User.bestScore);

    public void ShowMode(TrayModes modes) =>
        Controller("mode").SelectedIndex = modes.isRotateActive ? 1 : modes.isDeleteActive ? 2 : 0;

    protected override void OnInit()
    {
        var topBar = new TopBar(this, OnQuit);
        header = new ScoreHeader(this);
        BtnRotate = topBar.BindAid("btnRotate", OnRotate);
        BtnDelete = topBar.BindAid("btnDelete", OnDelete);
        topBar.RefreshCoins();

        // Not the score: the record runs ahead of what has been shown.
        Hub.AddRefreshGameUIAc(topBar.RefreshCoins);
    }

    /// <summary>Entering a mode is free, but only for a player who could pay for using it.</summary>
    private static void Offer(int cost, Action toggleMode)
    {
        if (UserStore.HasCoin(cost))
        {
            toggleMode();
        }
        else
        {
            Hub.ShowNoCoinWin(null);
        }
    }

    private void OnQuit() =>
        Hub.ShowPauseWin(PauseType.Score, Hub.BackMainPage, battle.RestartGame, levelListAc: null, closeAc: null);

    private void OnRotate() => Offer(User.battleData.rotateCost, battle.RotateActive);

    private void OnDelete() => Offer(User.battleData.deleteCost, battle.DeleteActive);
}
