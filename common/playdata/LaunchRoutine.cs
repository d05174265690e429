/*
 * Brings the stored data into a state that the rest of the game can read without checks of its
 * own. PlayDataManager calls InitData first, then RepairAddGame, and ResetForTheDay last, because
 * the resets compare day stamps that InitData has made sure of. ResetForTheDay also runs when a
 * new day begins while the app is open.
 */
using static Velmor.Common.PlayDataHelper;
using static Velmor.Common.PlayDataKey;

namespace Velmor.Common;

/// <summary>
/// What every launch does to the stored data. Defaults only ever fill gaps, so the first launch, a version with more games and
/// a damaged key are all one case, and nothing sound is overwritten.
/// </summary>
internal static class LaunchRoutine
{
    /// <summary>
    /// One digit for each of the seven bonus days. No state is 0, so the number keeps its seven
    /// digits.
    /// </summary>
    private const int AllDaysToCome = 1111111;

    private static Preferences Store => Runtime.Current.Preferences;

    public static void InitData()
    {
        // Must be asked before firstLoginTime is written below, or no launch would count as the
        // first.
        var isFirstLaunch = !Store.Has(firstLoginTime);
        if (isFirstLaunch)
        {
            Log.Info("A new player.");
        }

        EnsureInt(firstLoginTime, DateTimeHelper.GetNowTimestamp());
        // The text is tested digit by digit: 1111411 stays, while 111111 is too short and 1111511
        // has a digit out of range.
        EnsureInt(
            dailyInfo, AllDaysToCome, days => days.ToText() is { Length: 7 } text && text.All(day => day is >= '1' and <= '4'));
        // A lastLoginTime of 0 lies before any real day, so a new player's first launch runs the
        // daily resets too.
        EnsureEach(
            0, lastLoginTime, lastRewardTime, loginCount, todayGameTime, freeCoinLastTime, lastTaskDoneTime, gameOverCount);
        EnsureEach(0, isLevBar, isFiveStar, spinLastTime, isHasMerged512);
        // A stored 0 is a possible value, so what the player has switched off stays off.
        EnsureEach(1, isMusic, isSound, isVibrate);
        EnsureInt(
            languageId, LanguageHelper.NotChosen, id => id >= LanguageHelper.NotChosen && id < GlobalConfig.LanguageText.Count);
        EnsureInt(playerTExp, GlobalConfig.PlayerIExp);
        EnsureInt(playerTCoin, GlobalConfig.PlayerICoin);
        EnsureInt(spinNum, GlobalConfig.SpinTNum);
        // Needs its own test because -1, for no game yet, would fail the usual one of 0 or more.
        EnsureInt(gameLastID, -1, id => id == -1 || GlobalConfig.GameListInfo.ContainsKey(id));
        if (isFirstLaunch)
        {
            WriteFirstRecords();
        }
    }

    public static void RepairAddGame()
    {
        // Looks up by id, not by place in the list: slot 0 is game 1, though game 2 is listed
        // first. Ids must therefore run from 1 without a gap.
        static GameInfo Game(int slot) => GlobalConfig.GameListInfo[slot + 1];
        var games = GlobalConfig.GameListInfo.Count;
        EnsureIntArray(gameLock, games, slot => Game(slot).InitLock, (_, value) => value is 0 or 1);
        // TileVarn's 860 stays, but 861 is set aside and becomes 1. Lowering a game's LevelNum
        // would thus send players beyond it back to the first level.
        EnsureIntArray(gameLevel, games, slot => Game(slot).InitLevel, (slot, value) =>
            Game(slot).Type == GameKind.Level ? value >= 1 && value <= Game(slot).LevelNum : value >= 0);
        WriteIfAbsent(LevelLists.FirstLevelOpen, levelList_TileConnect);
    }

    public static void ResetForTheDay()
    {
        // An absent stamp becomes 0, so the free gifts' count is cleared at the first call.
        EnsureInt(lastLoginTime2, 0);
        var today = DateTimeHelper.GetNowTimestamp();

        // The daily bonus window moves lastLoginTime on, so these come again at each launch until it has been shown.
        if (IsNextDay(today))
        {
            DailyGameOvers.Reset();
            SetInt(spinNum, GlobalConfig.SpinTNum);
            SetInt(todayGameTime, 0);
            TaskRecords.Reset(task_DailyReward);
        }

        if (IsNextDay2(today))
        {
            SetInt(freeGift_count, 0);
            SetInt(lastLoginTime2, today);
        }
    }

    /// <summary>
    /// A clock set back gives a smaller stamp than the stored one, and nothing is reset until the
    /// calendar passes it.
    /// </summary>
    private static bool IsNextDay(int today) => GetInt(lastLoginTime) < today;

    /// <summary>The free gifts' own day, which only this launch step moves on.</summary>
    private static bool IsNextDay2(int today) => GetInt(lastLoginTime2) < today;

    private static void WriteFirstRecords()
    {
        const int SecondListRows = 16;
        // Gives JSON of sixteen equal rows, "[[0,0,0],[0,0,0],...]".
        WriteIfAbsent($"[{string.Join(',', Enumerable.Repeat("[0,0,0]", SecondListRows))}]", taskListTwo);
        WriteIfAbsent(
            LevelLists.FirstLevelOpen, levelList_UnblockBall, levelList_UnblockRed, levelList_Mahjong, levelList_DidezOre);
        WriteIfAbsent("[0]", data_UnblockRed);
        WriteIfAbsent(StoredJson.None, Record_UnblockBall, Record_DropNumber, Record_Mahjong, Record_UnblockRed);
        GamePlugins.ForEach(game => game.CreateFirstRecord());
    }

    private static void EnsureEach(int fallback, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            EnsureInt(key, fallback);
        }
    }

    /// <summary>
    /// Looks only at whether the key is there, not at its text, so a damaged record is left for its
    /// reader to deal with.
    /// </summary>
    private static void WriteIfAbsent(string text, params string[] keys)
    {
        foreach (var key in keys.Where(key => !Store.Has(key)))
        {
            SetString(key, text);
        }
    }
}
