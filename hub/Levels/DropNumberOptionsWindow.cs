/*
 * Builds both offers in the constructor; what they switch on is kept in the hub's IsNextNumber and
 * Is512Number flags, so the window shows whatever it finds there at each opening. Open refreshes
 * the labels and the lock and slides the window in. Paying or watching sets a flag and redraws the
 * ticks, and btnPlay hides the window and starts the game.
 */
namespace Velmor.Common;

/// <summary>DropNumber's two head starts, each bought with coins or earned with an advertisement.</summary>
internal sealed class DropNumberOptionsWindow : Window
{
    private const int HeadStartNumber = 512;

    private readonly Component nextNumber;
    private readonly Component headStart;

    public DropNumberOptionsWindow()
        : base(MainPackage.Create("SelectToolsPage"))
    {
        Hub.SetGComponent(Content);
        Hub.FollowCoins(Content["coinLabel"]);
        nextNumber = Offer("n20", () => Hub.IsNextNumber = true);
        headStart = Offer("n21", () => Hub.Is512Number = true);
        Content["btnAdd"].OnClick = Hub.ShowStoreWin;
        Content["btnBack"].OnClick = () => StartRoutine(WindowSlide.HideWinAnim(this));
        Content["btnPlay"].OnClick = () =>
        {
            HideImmediately();
            Hub.StartGame(GlobalConfig.GetGameID(GlobalConfig.GameStr.DropNumber));
        };
    }

    private static MainUI Hub => MainUI.Instance;

    public void Open()
    {
        var hasMade512 = PlayDataHelper.GetBool(PlayDataKey.isHasMerged512);
        headStart["secretLabel"].Text = LanguageHelper.Format("DropNumber", "item_1", HeadStartNumber);
        headStart["noteLabel"].Text = hasMade512 ? "" : LanguageHelper.Format("DropNumber", "lockedOption", HeadStartNumber);
        // The second offer can be neither bought nor earned until the saved isHasMerged512 flag is
        // set; the first has no such condition.
        headStart["btnPay"].Enabled = headStart["btnAd"].Enabled = hasMade512;
        RefreshOptions();
        StartRoutine(WindowSlide.ShowWinAnim(this));
    }

    private Component Offer(string name, Action switchOn)
    {
        var option = Content.Child<Component>(name);
        var price = GlobalConfig.SolveCoins[100];
        // The flag is set before RefreshOptions reads it, so the tick appears at once.
        var grant = switchOn + RefreshOptions;
        option["btnPay"].Text = price.ToText();
        option["btnAd"].OnClick = () => Hub.ShowRewarded(grant);
        option["btnPay"].OnClick = () =>
        {
            // The option is granted if UseSolve returns true; otherwise it stays off and its
            // buttons remain.
            if (Hub.UseSolve(price, isSolve: false))
            {
                grant();
            }
        };
        return option;
    }

    /// <summary>An option that is on shows a tick in place of its buttons, so it can't be bought twice.</summary>
    private void RefreshOptions()
    {
        nextNumber.Controller("c1").Select(Hub.IsNextNumber);
        headStart.Controller("c1").Select(Hub.Is512Number);
    }
}
