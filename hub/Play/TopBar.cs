namespace Velmor.Common;

/// <summary>
/// The bar of every play screen that includes "PlayTopBar": pause, home, tasks and coins, and what is paid from them.
/// </summary>
public sealed class TopBar
{
    private const float AidCoolDown = 0.2f;

    private readonly Component page;

    /// <param name="hasTaskButton">Whether the game shows the hub's task button.</param>
    public TopBar(Component page, Action onPause, bool hasTaskButton = true)
    {
        this.page = page;
        Hub.FollowCoins(page["coinLabel"]);
        page["btnPause"].OnClick = onPause;
        page["btnAdd"].OnClick = Hub.ShowStoreWin;
        page["btnHome"].OnClick = () => Hub.ShowExitWin(Hub.BackMainPage);
        if (hasTaskButton)
        {
            Hub.InitCurrentTaskWinBtn(page.Child<Button>("btnFreeGift"));
        }
    }

    public static int AidPrice => GlobalConfig.SolveCoins[30];

    private static MainUI Hub => MainUI.Instance;

    /// <summary>
    /// Shows the price on a "BtnAid" and binds it. Whether the aid can act, and so costs anything, is for the action to say.
    /// </summary>
    /// <param name="canAct">For an aid that the game refuses at times: whether it would act now.</param>
    public Button BindAid(string name, Action action, float coolDown = AidCoolDown, Func<bool>? canAct = null)
    {
        var button = page.Child<Button>(name);
        button.Text = AidPrice.ToText();
        button.OnClick = () =>
        {
            button.CoolDown(coolDown);
            action();
        };
        if (canAct is not null)
        {
            ShowWhetherItCanAct(button, canAct);
        }

        return button;
    }

    /// <summary>
    /// Keeps the button disabled for as long as its aid can't act, which is asked in every frame: a tap that would be refused
    /// must not meet a button that looks ready.
    /// </summary>
    public static void ShowWhetherItCanAct(Button button, Func<bool> canAct)
    {
        button.StartRoutine(Follow());

        IEnumerator<Wait> Follow()
        {
            while (true)
            {
                button.Enabled = canAct();
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Flies an aid's price from the balance into its button, or opens the not-enough-coins window and returns false.
    /// </summary>
    public bool PayFor(Component aid, Action? noCoinCloseAc = null) =>
        Hub.UseSolve(AidPrice, page["btnAdd"], aid, isSolve: true, noCoinCloseAc);

    /// <summary>Shows "Level N" for the hub's current level, and the balance.</summary>
    public void RefreshLevelAndCoins()
    {
        page["levelLabel"].Text = LanguageHelper.Format("Common", "item_3", Hub.LevelNum);
        RefreshCoins();
    }

    public void RefreshCoins() => page["coinLabel"].Text = Hub.TCoin.ToText();
}
