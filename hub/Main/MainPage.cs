namespace Velmor.Common;

/// <summary>
/// The page between all games: the player's bar on top, and the store, the games and the tasks as its three tabs.
/// </summary>
internal sealed class MainPage
{
    private const int StoreTab = 0;
    private const int GamesTab = 1;
    private const int TasksTab = 2;

    private readonly Component page = MainPackage.ShowPage("MainPage");
    private readonly ProgressBar levelBar;
    private readonly TaskList tasks;

    public MainPage()
    {
        levelBar = page.Child<ProgressBar>("levelBar");
        GameList = new GameList(page.Child<ListView>("gameList"));
        tasks = new TaskList(page, onGo: () => page.Controller("page").SelectedIndex = GamesTab);
        tasks.Refreshed += page.Child<Button>("btnTask").Controller("status").Select;
        Hub.Wallet.Follow(page["coinLabel"]);
        Hub.FreeRewards.Changed += RefreshFreeRewards;
        StoreRow.AddTo(page.Child<ListView>("storeList"));

        levelBar.OnClick = LevBar_OnClick;
        page["btnAdd"].OnClick = () => page.Controller("page").SelectedIndex = StoreTab;
        page["btnSetting"].OnClick = Hub.ShowSettingWin;
        page["btnRank"].OnClick = GameServicesManager.Instance.ShowRankWin;
        page["btnComment"].OnClick = () =>
        {
            Links.ToCommentOn();
            RefreshTaskList();
        };
        page["btnTask"].OnClick = () => RefreshTaskList();
        page["btnGame"].OnClick = GameList.RefreshGameList;
        page["btnFreeCoins"].OnClick = () => Hub.ShowFreeCoinWin(GlobalConfig.StoreFreeCoin);
        page["btnFreeGift"].OnClick = Hub.ShowFreeGiftWin;
    }

    public GameList GameList { get; }

    public bool Touchable
    {
        get => page.Touchable;
        set => page.Touchable = value;
    }

    /// <summary>It is seen, and nothing on it is sliding.</summary>
    public bool IsAtRest => page.IsShown && page.Touchable;

    /// <summary>It is at rest, with no game, popup or view of a game over it.</summary>
    public bool StandsAlone => IsAtRest && Runtime.Current.Stage.Children is [var only] && only == page;

    private static MainUI Hub => MainUI.Instance;

    public void Show() => page.Visible = true;

    public void Hide()
    {
        page.Visible = false;
        tasks.HideParticle();
    }

    public void RefreshAll()
    {
        RefreshLev();
        Hub.Wallet.RefreshCoin();
        Hub.FreeRewards.Refresh();
        GameList.RefreshGameList();
        RefreshTaskList();
        Settings.RefreshMusicSound();
    }

    /// <returns>Whether a task can be claimed.</returns>
    public bool RefreshTaskList() => tasks.Refresh();

    /// <summary>
    /// Marks the tasks' tab for a task that has become claimable. The list itself is refreshed when it is seen, or at once
    /// if it is seen now, as when a video is watched from the tasks' tab.
    /// </summary>
    public void ShowTaskDot()
    {
        if (page.Controller("page").SelectedIndex == TasksTab)
        {
            RefreshTaskList();
        }
        else
        {
            page.Child<Button>("btnTask").Controller("status").Select(true);
        }
    }

    public void RefreshLev()
    {
        LevelBar.SetBar(levelBar, PlayerLevel.Current);

        // Page 1 invites the first tap.
        levelBar.Controller("status").Select(!PlayDataHelper.GetBool(PlayDataKey.isLevBar));
    }

    private void LevBar_OnClick()
    {
        Hub.ShowPlayerLevelWin();
        PlayDataHelper.SetBool(PlayDataKey.isLevBar, true);
        RefreshLev();
    }

    private void RefreshFreeRewards()
    {
        var giftWait = FreeRewards.GetFreeGiftRemainTime();
        var gift = page.Child<Button>("btnFreeGift");
        gift.Enabled = giftWait == 0;
        gift.Controller("status").Select(giftWait > 0);
        gift["timeLabel"].Text = TimeFormats.GetFormatByTime(giftWait);

        var coinsWait = FreeRewards.GetFreeCoinRemainTime();
        var coins = page.Child<Button>("btnFreeCoins");
        coins.Enabled = coinsWait == 0;
        coins.Controller("status").Select(coinsWait == 0);
        coins["timeLabel"].Text = TimeFormats.GetFormatByTime2(coinsWait);
    }
}
