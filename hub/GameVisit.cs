using static Velmor.Common.GlobalConfig;

namespace Velmor.Common;

/// <summary>The way into a game and home again, and what the hub holds of the game while it is open.</summary>
internal sealed class GameVisit(IReadOnlyList<GameModule> modules)
{
    private const int GameTimeTick = 10;

    private readonly Dictionary<GameStr, LevelListWindow> levelLists = [];
    private string? openScene;
    private bool isYesLastGame;
    private Action? refreshGameUIAc;
    private Routine? gameTime;
    private Widget? currentTaskWinBtn;

    private static MainUI Hub => MainUI.Instance;

    public GameModule? ModuleOf(int id) => modules.FirstOrDefault(module => module.Games.Contains(GetGameStr(id)));

    /// <summary>Opens what comes between the game's card and its play: a level list, its options, or nothing.</summary>
    public void Enter(GameStr game)
    {
        var id = GetGameID(game);
        if (ModuleOf(id) is not { } module)
        {
            Hub.ShowPromptWin(LanguageHelper.GetText("Common", "item_6"));
            return;
        }

        switch (game)
        {
            case GameStr.DropNumber:
                Hub.Window<DropNumberOptionsWindow>().Open();
                break;
            case GameStr.NumberPuz:
                module.ShowOwnList();
                break;
            case GameStr.TileVarn:
                // It has no scene, so it never passes through StartGame.
                module.ShowOwnList();
                ClearNewMark(id);
                break;
            case var _ when OpensTheLevelList(game):
                LevelList(game, module).Open();
                break;
            default:
                StartGame(id);
                break;
        }
    }

    /// <summary>
    /// Builds a level game's pages while its card slides away, the window in one frame and its levels in the next, so that
    /// the frame that opens them has only to show them.
    /// </summary>
    public IEnumerator<Wait> ReadyTheLevels(GameStr game)
    {
        if (!OpensTheLevelList(game) || ModuleOf(GetGameID(game)) is not { } module || levelLists.ContainsKey(game))
        {
            yield break;
        }

        var levels = LevelList(game, module);
        yield return Wait.Frame;
        levels.Ready();
    }

    public void StartGame(int id)
    {
        if (openScene is not null)
        {
            return;
        }

        Hub.CurrentGameID = id;
        openScene = GetGameName(id);
        Hub.Runtime.Scenes.LoadAdditive(openScene);
        Hub.Page.Hide();
        ClearNewMark(id);
    }

    public void BackMainPage()
    {
        gameTime?.Stop();
        currentTaskWinBtn = null;
        if (openScene is not null)
        {
            // A game left on purpose has had what was bought for it; only a relaunch before it stored them leaves them owed.
            if (GetGameStr(Hub.CurrentGameID) is GameStr.DropNumber)
            {
                Hub.IsNextNumber = Hub.Is512Number = false;
            }

            Hub.Runtime.Scenes.Unload(openScene);
            openScene = null;
        }

        // A result can open over the pause window, whose buttons would then call into a game that is gone.
        Hub.ClosePopups();

        // A game that is left in mid-drag can't stop its own rolling sound.
        SoundManager.Instance.PlayBallMusic(null, isPlay: false);
        PlayDataManager.Instance.ResetForNewDay();
        Hub.Page.Show();
        Hub.RefreshAll();
        RemoveRefreshGameUIAc();
        CheckShowDailybonusWin(isShow: false);
    }

    /// <param name="isShow">Whether the last game may be offered when no bonus is due.</param>
    public void CheckShowDailybonusWin(bool isShow) => Hub.StartRoutine(DailyCheck(isShow));

    public void ResumeLastGame()
    {
        var id = Hub.LastGameID;

        // TileVarn never reads the flag, and the next game must not find it.
        isYesLastGame = GetGameStr(id) is not GameStr.TileVarn;
        ModuleOf(id)?.Resume(id);
    }

    public bool TakeResumeFlag()
    {
        var wasAccepted = isYesLastGame;
        isYesLastGame = false;
        return wasAccepted;
    }

    public void AddRefreshGameUIAc(Action refresh)
    {
        refreshGameUIAc = refresh;
        StartCurrentGameTime();
    }

    /// <summary>
    /// Only one count runs, however often a game registers itself. It runs in real time, so that an advertisement watched
    /// from the game, under which game time stands still, counts as playing time too.
    /// </summary>
    public void StartCurrentGameTime()
    {
        gameTime?.Stop();
        gameTime = Hub.Every(GameTimeTick, () => PlayDataManager.Instance.AddTask_GameTime(GameTimeTick), inRealTime: true);
    }

    public void RemoveRefreshGameUIAc() => refreshGameUIAc = null;

    public void RefreshGameUIAc() => refreshGameUIAc?.Invoke();

    public void InitCurrentTaskWinBtn(Component button)
    {
        currentTaskWinBtn = button;
        button.Transition("ani").Play(times: Transition.Forever);
        button.OnClick = ShowTaskWin;
        RefreshTaskButton();
    }

    public void SetCurrentTaskWinBtn(bool isShow) => currentTaskWinBtn?.Visible = isShow;

    public void RefreshTaskButton() => SetCurrentTaskWinBtn(Hub.Page.RefreshTaskList());

    public void ShowTaskWin()
    {
        ModuleOf(Hub.CurrentGameID)?.OnTaskWindowOpening();
        Hub.Window<TaskWindow>().Open();
    }

    private IEnumerator<Wait> DailyCheck(bool isShow)
    {
        yield return Wait.Seconds(0.2f);

        // A player who came home to see a game that has just opened would find the window over its card.
        yield return Wait.Until(() => !Hub.Page.GameList.IsPointingOut);

        // A card that the player has tapped meanwhile is sliding out, and its game would open beneath the window.
        if (!Hub.Page.IsAtRest)
        {
            yield break;
        }

        if (!DailyBonus.IsDailyBonusClaim() && Hub.GameOverCount >= 1)
        {
            Hub.ShowDailyBonusWin();
        }
        else if (isShow && ModuleOf(Hub.LastGameID) is not null)
        {
            Hub.ShowLastGameWin();
        }
    }

    /// <summary>The level games that have no list of their own, nor options before it.</summary>
    private static bool OpensTheLevelList(GameStr game) =>
        game is not (GameStr.DropNumber or GameStr.NumberPuz or GameStr.TileVarn) &&
        GameListInfo[GetGameID(game)].Type == GameKind.Level;

    private static void ClearNewMark(int id)
    {
        if (PlayDataManager.Instance.IsGameListNew(id))
        {
            PlayDataManager.Instance.SetGameListNew(id, false);
        }
    }

    private LevelListWindow LevelList(GameStr game, GameModule module) =>
        levelLists.GetValueOrDefault(game) ?? (levelLists[game] = new LevelListWindow(game, module));
}
