/*
 * Runs the steps that follow a finished play. Run raises the stored count of plays, has the result
 * window add the experience, pays the chest if the level rose, and opens that window. It then
 * looks for a game to unlock or a rating request, and last reports the play to the tasks and to
 * analytics. The order matters, because the unlock and rating checks read the level after the
 * experience was added.
 */
using static Velmor.Common.GlobalConfig;

namespace Velmor.Common;

/// <summary>The heartbeat of the meta-game: everything that one finished play earns, in its fixed order.</summary>
internal static class GameOver
{
    private const int FirstRatingPrompt = 7;
    private const int LevelThatCountsAsWon = 1000;

    private static MainUI Hub => MainUI.Instance;

    private static PlayDataManager Data => PlayDataManager.Instance;

    public static void Run(GameOverType type, int num, int bestNum, Action? nextAc, Action? homeAc)
    {
        var id = Hub.CurrentGameID;
        var count = PlayDataHelper.AddInt(PlayDataKey.gameOverCount, 1);
        Log.Info($"Game over {count.ToText()}.");
        var window = Hub.Window<GameOverWindow>();
        if (window.GainExperience())
        {
            Hub.ChangeTCoin(GameOverChestCoin, isRefresh: true);
            Hub.RefreshGameUIAc();
            Data.AddTask_Upgraded(Hub.GetLev());
        }

        window.Open(type, num, bestNum, nextAc, homeAc);
        var showsNewGame = ShowNewGameWin(homeAc);
        // The prompt needs the level, a count that lies a whole number of periods from 7, and no
        // new game just announced. A prompt that gives way to a new game isn't kept for later, as
        // the next play has another count.
        if (Hub.GetLev() >= FiveStarLev && (count - FirstRatingPrompt) % FiveStarPeriod == 0 && !showsNewGame)
        {
            ShowFiveStarWin();
        }

        CountForTasks(id, num);
        if (AnalyticsKeys.TryGetValue(id, out var word))
        {
            Analytics.LogEvent("playGame_" + word);
        }
    }

    private static bool ShowNewGameWin(Action? homeAc)
    {
        var id = GameLocks.GetGameIdByUnlockLev(Hub.GetLev());
        // Id 0 means that no game opens at this level. The lock check keeps a game from being
        // announced again, since this runs after every play and not just when the level rises.
        if (id == 0 || !Data.GetGameLock(id))
        {
            return false;
        }

        GameLocks.Unlock(id);
        Hub.Window<NewGameWindow>().Open(id, homeAc);
        return true;
    }

    private static void ShowFiveStarWin()
    {
        Analytics.LogEvent("fiveStar_show");
        // The flow may be null, and then nothing is shown, though the event above is already
        // logged.
        Hub.After(0, () => Platform.Current.Review.RequestFlow(flow => flow?.Launch()));
    }

    private static void CountForTasks(int id, int score)
    {
        if (GetOrderById(id) is var place and >= 0 && place < TaskListOne.Count)
        {
            Data.SetTaskListOne(place, 0);
        }

        Data.AddTask_SpecialGift();
        Data.AddTask_DailyReward();
        if (!GameListInfo.TryGetValue(id, out var game))
        {
            return;
        }

        Data.AddTask_Tutorial(id);
        switch (game.Type)
        {
            case GameKind.Level:
                Data.AddTask_CompleteLevel(GetCompleteLevelCount());
                Data.AddTask_CompleteLevel(GetCompleteLevelCount(id), id);
                break;
            case GameKind.Score:
                Data.AddTask_CumulativeScore(score, id);
                break;
            case GameKind.BoardSizes:
                Data.AddTask_NumberPuz();
                break;
        }
    }

    /// <summary>
    /// The stored level is the one to play next, so two games at levels 5 and 1 give 4 + 0 = 4.
    /// </summary>
    private static int GetCompleteLevelCount() =>
        GameListInfo.Values.Where(game => game.Type == GameKind.Level).Sum(game => Data.GetGameLevel(game.Id) - 1);

    /// <summary>The stored level stops at a game's last one, which would put the last goal of some tasks out of reach.</summary>
    private static int GetCompleteLevelCount(int gameId)
    {
        var level = Data.GetGameLevel(gameId);
        var isNewestWon = GetGameStr(gameId) == GameStr.DidezOre && Data.GetLevelList(PlayDataKey.levelList_DidezOre)[^1] > 0;
        // Level 12 counts as 11 won, but 1000 counts as 1000.
        return level >= LevelThatCountsAsWon || isNewestWon ? level : level - 1;
    }
}
