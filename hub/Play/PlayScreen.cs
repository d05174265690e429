namespace Velmor.Common;

/// <summary>
/// The entry object of a game's scene. For as long as the scene is loaded it owns the play page, and the runtime finds it by
/// its type.
/// </summary>
public abstract class PlayScreen(GlobalConfig.GameStr game, string component) : Behaviour
{
    public int GameID { get; } = GlobalConfig.GetGameID(game);

    public Component GamePlay { get; private set; } = null!;

    public TopBar TopBar { get; private set; } = null!;

    protected static MainUI Hub => MainUI.Instance;

    /// <summary>Also runs whenever the hub has changed coins or texts.</summary>
    public virtual void RefreshUI() => TopBar.RefreshLevelAndCoins();

    protected sealed override void OnCreate()
    {
        GamePlay = MainPackage.ShowPage(component);
        TopBar = new TopBar(GamePlay, BtnPause_OnClick);
        Hub.AddRefreshGameUIAc(RefreshUI);
        Runtime.ProvideAsItself(this);
        OnInit();
        RefreshUI();
    }

    /// <summary>The page stands and its top bar works: bind the game's own buttons and make its board.</summary>
    protected abstract void OnInit();

    protected abstract void BtnPause_OnClick();

    protected override void OnDestroy()
    {
        GamePlay.Dispose();
        Runtime.Withdraw(GetType());
    }
}
