using static Velmor.Common.GlobalConfig;

namespace Velmor.Common;

/// <summary>
/// The hub, as the games and the services see it. It only hands each call to the page, window or ledger whose job it is. A
/// callback that is left out is skipped.
/// </summary>
public sealed class MainUI(IReadOnlyList<GameModule> modules) : Behaviour, IHub
{
    /// <summary>Long enough for the page's own first frames to have passed.</summary>
    private const float SecondsBeforeBuildingAhead = 1;

    // A game's own opening, and the pictures that it paints on other threads meanwhile, are over by then.
    private const float SecondsBetweenRehearsals = 1;
    private const int RehearsalsBeforeThePlay = 2;

    private readonly Dictionary<Type, Window> windows = [];
    private int gameStarts;

    public static MainUI Instance => Runtime.Current.Get<MainUI>();

    /// <summary>The level that a level game starts with and is playing, counted from 1; 0 until one is chosen.</summary>
    public int LevelNum { get; set; }

    public int CurrentGameID
    {
        get;
        set
        {
            field = value;
            gameStarts++;
            Log.Info($"Playing {GetGameName(value)}.");
        }
    }

    public int LastGameID => PlayDataManager.Instance.GetGameLastID();

    /// <summary>The starts of the app, this one included.</summary>
    public int LoginCount => PlayDataHelper.GetInt(PlayDataKey.loginCount);

    public int GameOverCount => PlayDataHelper.GetInt(PlayDataKey.gameOverCount);

    /// <summary>
    /// DropNumber's options, from their purchase until the game that uses them. They are stored, as what they cost is: a
    /// relaunch in between must not take back what the player paid for.
    /// </summary>
    public bool IsNextNumber
    {
        get => PlayDataHelper.GetBool(PlayDataKey.isNextNumber);
        set => StoreOption(PlayDataKey.isNextNumber, value);
    }

    public bool Is512Number
    {
        get => PlayDataHelper.GetBool(PlayDataKey.is512Number);
        set => StoreOption(PlayDataKey.is512Number, value);
    }

    public int TCoin => Wallet.TCoin;

    /// <summary>The reward that <see cref="CoinAnim"/> counts into its label.</summary>
    public int DeltaCoin { get; set; }

    public bool IsMusic => Settings.IsMusic;

    public bool IsSound => Settings.IsSound;

    public bool IsVibrate => Settings.IsVibrate;

    /// <summary>Whether the player has followed the rating link at least once.</summary>
    public bool IsFiveStar => PlayDataHelper.GetBool(PlayDataKey.isFiveStar);

    /// <summary>Whether the player has tapped the level bar, which invites the first tap until then.</summary>
    public bool IsLevBar => PlayDataHelper.GetBool(PlayDataKey.isLevBar);

    /// <summary>The experience gathered over all levels.</summary>
    public int TExp => PlayDataHelper.GetInt(PlayDataKey.playerTExp);

    internal Wallet Wallet { get; } = new();

    internal GameVisit Visit { get; } = new(modules);

    internal FreeRewards FreeRewards { get; } = new();

    internal MainPage Page { get; private set; } = null!;

    /// <summary>The main page could be built, so there is a home to lead to.</summary>
    internal bool HasPage => Page is not null;

    public void StartGame(int gameStr) => Visit.StartGame(gameStr);

    public void BackMainPage() => Visit.BackMainPage();

    public void SetGameLastID(int id) => PlayDataManager.Instance.SetGameLastID(id);

    public void ResumeLastGame() => Visit.ResumeLastGame();

    /// <summary>True once after the player accepted the offer to go on with the last game.</summary>
    public bool IsYesLastGame() => Visit.TakeResumeFlag();

    /// <summary>Fits a full-screen component under the screen's safe area.</summary>
    public void SetGComponent(Component gc) =>
        (gc.Size, gc.Position) = (Runtime.Stage.SafeAreaSize, new Vector2(0, AdsManager.Instance.liuHaiY));

    /// <summary>
    /// The open game's one callback for when coins or texts have changed. Registering it starts the play-time count.
    /// </summary>
    public void AddRefreshGameUIAc(Action ac) => Visit.AddRefreshGameUIAc(ac);

    public void RemoveRefreshGameUIAc() => Visit.RemoveRefreshGameUIAc();

    public void RefreshGameUIAc() => Visit.RefreshGameUIAc();

    public void RefreshAll() => Page.RefreshAll();

    public void RefreshGameList() => Page.GameList.RefreshGameList();

    public void SetUnlockGame() => PlayDataManager.Instance.AddTask_UnlockGame(GameLocks.GetLockGameCount());

    public void ShowUnblockBallListWin() => Visit.Enter(GameStr.UnblockBall);

    public void ShowMahjongListWin() => Visit.Enter(GameStr.Mahjong);

    public void ShowTileConnectListWin() => Visit.Enter(GameStr.TileConnect);

    public void ShowUnblockRedListWin() => Visit.Enter(GameStr.UnblockRed);

    public void ShowDidezOreListWin() => Visit.Enter(GameStr.DidezOre);

    public void ShowDropNumberListWin() => Visit.Enter(GameStr.DropNumber);

    public void ShowTileVarnListWin() => Visit.Enter(GameStr.TileVarn);

    public void ShowNumberPuzListWin() => Visit.Enter(GameStr.NumberPuz);

    /// <summary>Takes the price, or opens the not-enough-coins window and returns false.</summary>
    /// <param name="isSolve">Whether the purchase counts as an aid for the tasks.</param>
    public bool UseSolve(int num, bool isSolve, Action? noCoinCloseAc = null) => Wallet.UseSolve(num, isSolve, noCoinCloseAc);

    /// <summary>The same, with coins flying from one button to the other.</summary>
    public bool UseSolve(int num, Widget startBtn, Component endBtn, bool isSolve, Action? noCoinCloseAc = null)
    {
        var paid = UseSolve(num, isSolve, noCoinCloseAc);
        if (paid)
        {
            endBtn.StartRoutine(CoinSpending.ConsumeCoinAnim(startBtn, endBtn));
        }

        return paid;
    }

    public void ChangeTCoin(int num, bool isRefresh) => Wallet.ChangeTCoin(num, isRefresh);

    /// <summary>
    /// Flies <see cref="DeltaCoin"/>, which has been paid already, into a label that still shows the old balance.
    /// </summary>
    public IEnumerator<Wait> CoinAnim(Component gc, Widget targetGB, Action? endAc, SceneObject goPar) =>
        new CoinFlight(gc, targetGB, goPar, endAc).Launch();

    /// <summary>Keeps a label on the balance for as long as it lives.</summary>
    public void FollowCoins(Widget label) => Wallet.Follow(label);

    public int GetLev() => PlayerLevel.Current.Level;

    /// <summary>The experience gathered inside the current level.</summary>
    public int GetcExp() => PlayerLevel.Current.Experience;

    public void ShowPlayerLevelWin() => Window<PlayerLevelWindow>().Open();

    public void ShowNoCoinWin(Action? closeAc) => Window<NoCoinWindow>().Open(closeAc);

    public void ShowStoreWin() => Window<StoreWindow>().Show();

    /// <summary>Offers coins for a rewarded advertisement; the offer waits out its cool-down.</summary>
    public void ShowFreeCoinWin(int coin) => Window<FreeCoinWindow>().Open(coin);

    /// <summary>Each opening deals the three boxes anew, so the window is never kept.</summary>
    public void ShowFreeGiftWin() => new FreeGiftWindow().Show();

    public void ShowDailyBonusWin() => Window<DailyBonusWindow>().Open();

    /// <summary>Offers to go on with the game played last.</summary>
    public void ShowLastGameWin() => Window<LastGameWindow>().Open();

    /// <summary>Offers a locked game for coins.</summary>
    public void ShowUnlockGameWin(int id) => Window<UnlockGameWindow>().Open(id);

    public void ShowSettingWin() => Window<SettingWindow>().Open();

    /// <param name="type">
    /// 1 from the settings window; otherwise from a game's pause window, and the game relabels itself on closing.
    /// </param>
    public void ShowLanguageWin(int type) => Window<LanguageWindow>().Open(refreshesGame: type != 1);

    /// <summary>Counts a use of the rating link for the tasks, and remembers that the player has rated.</summary>
    public void SetFiveStar() => Links.SetFiveStar();

    public void ShowTaskWin() => Visit.ShowTaskWin();

    /// <summary>The progress of one task towards the goal of its current stage.</summary>
    public TaskFigures ShowOneTask(string key) => HubTask.Of(key).Show();

    /// <summary>Claims the current stage of one task.</summary>
    /// <returns>
    /// The coins of the stage, which the caller pays; <see cref="TaskRecords.NoReward"/> when nothing can be claimed.
    /// </returns>
    public int AddOneTaskReward(string key) => HubTask.Of(key).Claim();

    /// <summary>Counts the time of play for its task, from now until the player goes home.</summary>
    public void StartCurrentGameTime() => Visit.StartCurrentGameTime();

    /// <summary>The button opens the task window, and is seen only while something can be claimed.</summary>
    public void InitCurrentTaskWinBtn(Component gbtn) => Visit.InitCurrentTaskWinBtn(gbtn);

    public void SetCurrentTaskWinBtn(bool isShow)
    {
        Visit.SetCurrentTaskWinBtn(isShow);

        // A video watched on the main page makes a task claimable, and the tab's dot must not wait for the list's refresh.
        if (isShow)
        {
            Page?.ShowTaskDot();
        }
    }

    /// <summary>Each button closes the window and then runs its callback. Pausing the game is the caller's business.</summary>
    public void ShowPauseWin(PauseType type, Action? mainAc, Action? restartAc, Action? levelListAc, Action? closeAc) =>
        Window<PauseWindow>().Open(type, mainAc, restartAc, levelListAc, closeAc);

    public void ShowRelifeWin(Action? noLifeAc, Action? reLifeAc, int num) =>
        Window<RelifeWindow>().Open(noLifeAc, reLifeAc, num);

    public void ShowNewRecordWin(Action? action) => Window<NewRecordWindow>().Open(action);

    public void ShowExitWin(Action? mainAc) => Window<ExitWindow>().Open(mainAc);

    public void ShowPromptWin(string str) => Window<PromptWindow>().Open(str);

    /// <summary>Names a file of the game that can't be read, and leads home from whatever needed it.</summary>
    public void ShowFileFaultWin(string file) => Window<DataFaultWindow>().OpenFileFault(file);

    /// <summary>Says that progress can't be saved, while the store goes on trying.</summary>
    public void ShowNotSavedWin() => Window<DataFaultWindow>().OpenNotSaved();

    public void ShowAdsNotReady() => ShowPromptWin(LanguageHelper.GetText("PromptWin", "item_1"));

    /// <summary>Ends a play: shows its result, and counts it for the player's level, the unlocks and the tasks.</summary>
    /// <param name="nextAc">Runs on the next, continue and close buttons alike.</param>
    public void ShowGameOverWin(GameOverType type, int num, int bestNum, Action? nextAc, Action? homeAc) =>
        GameOver.Run(type, num, bestNum, nextAc, homeAc);

    public void ShowRewarded(Action? actionS, Action? actionF = null, Action? actionC = null) =>
        RewardedAds.Watch(AdsManager.Instance.ShowRewarded, actionS, actionF, actionC);

    public void ShowRiAd(Action? actionS, Action? actionF = null, Action? actionC = null) =>
        RewardedAds.Watch(AdsManager.Instance.ShowRiAd, actionS, actionF, actionC);

    public void MyVibrate(long millisecond)
    {
        if (IsVibrate)
        {
            MyLibManager.Instance.MyVibrate(millisecond);
        }
    }

    /// <summary>Makes a common effect inside a host. It plays each time it is restarted.</summary>
    public SceneObject GeneParticle(SceneHost gg, string parStr)
    {
        var effect = gg.Show(ResourceHelper.GetPrefab(parStr)());
        effect.Active = false;
        return effect;
    }

    public void PlayParticle(SceneObject go) => go.Restart();

    /// <summary>The one window of a kind: built at its first use, and again after it has been disposed.</summary>
    internal T Window<T>()
        where T : Window, new() => BuiltWindow<T>() ?? (T)(windows[typeof(T)] = new T());

    internal T? BuiltWindow<T>()
        where T : Window => windows.GetValueOrDefault(typeof(T)) is T { IsDisposed: false } window ? window : null;

    internal void ClosePopups() => windows.Values.OfType<HubWindow>().ToList().ForEach(popup => popup.Hide());

    protected override void OnCreate()
    {
        Runtime.Provide(this);
        Runtime.Provide<IHub>(this);
        PlayDataHelper.AddInt(PlayDataKey.loginCount, 1);
        Page = new MainPage { Touchable = false };
        RefreshAll();
    }

    protected override void OnFirstFrame()
    {
        After(0.2f, OpenTheFirstPage);
        StartRoutine(BuildTheGameOverWindowAhead());
        StartRoutine(RehearseTheEnds());
    }

    private void OpenTheFirstPage()
    {
        Page.Touchable = true;
        if (modules.FirstOrDefault(module => module.OpensAtLaunch) is { } first)
        {
            StartGame(GetGameID(first.Games[0]));
        }
        else if (LoginCount >= 2)
        {
            Visit.CheckShowDailybonusWin(isShow: true);
        }
    }

    /// <summary>
    /// Built at the first game over of a run, the window would cost that very frame, which the player watches most. Built
    /// while the main page stands alone, it costs a frame in which nothing is opening or closing.
    /// </summary>
    private IEnumerator<Wait> BuildTheGameOverWindowAhead()
    {
        yield return Wait.Seconds(SecondsBeforeBuildingAhead);
        yield return Wait.Until(() => Page.StandsAlone);
        _ = Window<GameOverWindow>();

        // A score game's end may first show a new record, or offer a second chance; each is built in a frame of its own.
        yield return Wait.Frame;
        yield return Wait.Until(() => Page.StandsAlone);
        _ = Window<NewRecordWindow>();
        yield return Wait.Frame;
        yield return Wait.Until(() => Page.StandsAlone);
        _ = Window<RelifeWindow>();
    }

    /// <summary>
    /// The windows of a game's end, shown over the play, painted their pictures and set their texts in the very frame that
    /// showed them, which the player watches most. While a game is played, and nothing of the hub's is open, they are made
    /// on other threads; again and again, as the main page lets go of pictures that it doesn't show, and a game may let
    /// go of them when it needs the memory.
    /// </summary>
    private IEnumerator<Wait> RehearseTheEnds()
    {
        var (turns, startsSeen) = (0, gameStarts);
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenRehearsals);

            // Counted from the game's start, as a level list shown before it doesn't stand alone either.
            var isPlaying = startsSeen == gameStarts && !Page.StandsAlone && !windows.Values.Any(window => window.IsShowing);
            (turns, startsSeen) = (isPlaying ? turns + 1 : 0, gameStarts);
            if (turns < RehearsalsBeforeThePlay)
            {
                continue;
            }

            BuiltWindow<GameOverWindow>()?.PaintAhead(CurrentGameID);
            if (GameListInfo.TryGetValue(CurrentGameID, out var game) && game.Type == GameKind.Score)
            {
                if (BuiltWindow<NewRecordWindow>() is { } newRecord)
                {
                    Runtime.Stage.PaintAhead(newRecord);
                }

                BuiltWindow<RelifeWindow>()?.PaintAhead();
            }
        }
    }

    /// <summary>An option that is off leaves no key behind.</summary>
    private void StoreOption(string key, bool isOn)
    {
        if (isOn)
        {
            PlayDataHelper.SetBool(key, true);
        }
        else
        {
            Runtime.Preferences.Remove(key);
        }
    }
}
