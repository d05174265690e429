/*
 * Names every fixed entry of the store through nameof, so a constant's identifier is itself the
 * saved key, and renaming one cuts players off from what they stored under it. Some constants are
 * only stems: PlayDataHelper adds "IntArray" and an index for arrays, and the new-game flags add a
 * game id. The level-list and task keys end in a game's enum name, which other code builds or
 * parses, so those names must match GlobalConfig.GameStr.
 */
namespace Velmor.Common;

/// <summary>The keys of the preference store. Players' saved data depends on every letter of them.</summary>
public static class PlayDataKey
{
    // Days and cool-downs
    public const string firstLoginTime = nameof(firstLoginTime);
    /// <summary>
    /// The day stamp that decides whether spins, play time and the daily task start afresh.
    /// LaunchRoutine only reads it after filling a gap.
    /// </summary>
    public const string lastLoginTime = nameof(lastLoginTime);
    /// <summary>
    /// The free gifts' separate day stamp, moved on by the reset itself, so that freeGift_count is
    /// cleared once a day.
    /// </summary>
    public const string lastLoginTime2 = nameof(lastLoginTime2);
    public const string lastRewardTime = nameof(lastRewardTime);
    /// <summary>
    /// Seven digits in one int, the first day leftmost.
    /// </summary>
    public const string dailyInfo = nameof(dailyInfo);
    public const string loginCount = nameof(loginCount);
    /// <summary>
    /// Grows by 20 at each tick of PlayDataManager's timer, and returns to 0 with a new day.
    /// </summary>
    public const string todayGameTime = nameof(todayGameTime);
    public const string freeCoinLastTime = nameof(freeCoinLastTime);
    public const string freeGiftLastTime = nameof(freeGiftLastTime);
    public const string freeGift_count = nameof(freeGift_count);
    public const string lastTaskDoneTime = nameof(lastTaskDoneTime);
    public const string spinNum = nameof(spinNum);
    public const string spinLastTime = nameof(spinLastTime);

    // The player
    public const string playerTExp = nameof(playerTExp);
    public const string playerTCoin = nameof(playerTCoin);
    public const string gameOverCount = nameof(gameOverCount);
    public const string isLevBar = nameof(isLevBar);
    public const string isFiveStar = nameof(isFiveStar);
    public const string isMusic = nameof(isMusic);
    public const string isSound = nameof(isSound);
    public const string isVibrate = nameof(isVibrate);
    /// <summary>
    /// A row index of GlobalConfig.LanguageText, so reordering those rows would change the language
    /// of existing players.
    /// </summary>
    public const string languageId = nameof(languageId);

    // The games
    public const string gameLevel = nameof(gameLevel);
    /// <summary>
    /// Laid out like gameLevel, with 1 for locked and 0 for open.
    /// </summary>
    public const string gameLock = nameof(gameLock);
    public const string gameLastID = nameof(gameLastID);
    /// <summary>
    /// A stem followed by the id itself, without the minus 1 of the arrays: "gameList_new12".
    /// </summary>
    public const string gameList_new = nameof(gameList_new);
    /// <summary>
    /// LevelLists cuts off "levelList_" and parses the rest as a GameStr member to find the game's
    /// level count, so an ending that is no member would throw.
    /// </summary>
    public const string levelList_UnblockBall = nameof(levelList_UnblockBall);
    public const string levelList_UnblockRed = nameof(levelList_UnblockRed);
    public const string levelList_Mahjong = nameof(levelList_Mahjong);
    public const string levelList_TileConnect = nameof(levelList_TileConnect);
    public const string levelList_DidezOre = nameof(levelList_DidezOre);
    /// <summary>
    /// A JSON list of fewest moves by level index from 0, where 0 means that no win is recorded.
    /// </summary>
    public const string data_UnblockRed = nameof(data_UnblockRed);
    public const string isHasMerged512 = nameof(isHasMerged512);
    public const string isNextNumber = nameof(isNextNumber);
    public const string is512Number = nameof(is512Number);
    public const string Record_UnblockBall = nameof(Record_UnblockBall);
    public const string Record_DropNumber = nameof(Record_DropNumber);
    public const string Record_UnblockRed = nameof(Record_UnblockRed);
    public const string Record_Mahjong = nameof(Record_Mahjong);
    public const string Record_TileConnect = nameof(Record_TileConnect);
    public const string Record_NumberPuz = nameof(Record_NumberPuz);
    public const string Record_Trigon = nameof(Record_Trigon);

    // The tasks
    public const string taskListOne = nameof(taskListOne);
    public const string taskListTwo = nameof(taskListTwo);
    public const string task_TutorialArray = nameof(task_TutorialArray);
    public const string task_SpecialGift = nameof(task_SpecialGift);
    /// <summary>
    /// The daily resets clear this task's record.
    /// </summary>
    public const string task_DailyReward = nameof(task_DailyReward);
    public const string task_Tutorial = nameof(task_Tutorial);
    public const string task_GameTime = nameof(task_GameTime);
    /// <summary>
    /// Progress is overwritten with the level reached, not added to, as it is for task_UnlockGame
    /// and task_CompleteLevel.
    /// </summary>
    public const string task_Upgraded = nameof(task_Upgraded);
    public const string task_UnlockGame = nameof(task_UnlockGame);
    public const string task_CompleteLevel = nameof(task_CompleteLevel);
    public const string task_Prop = nameof(task_Prop);
    public const string task_Comment = nameof(task_Comment);
    public const string task_WatchVideo = nameof(task_WatchVideo);
    public const string task_TileVarn = nameof(task_TileVarn);
    public const string task_UnblockBall = nameof(task_UnblockBall);
    public const string task_UnblockRed = nameof(task_UnblockRed);
    public const string task_Mahjong = nameof(task_Mahjong);
    public const string task_TileConnect = nameof(task_TileConnect);
    public const string task_DidezOre = nameof(task_DidezOre);
    public const string task_Rurez99 = nameof(task_Rurez99);
    public const string task_DropNumber = nameof(task_DropNumber);
    public const string task_DezuziVarn = nameof(task_DezuziVarn);
    public const string task_Voze = nameof(task_Voze);
    public const string task_Trigon = nameof(task_Trigon);
    /// <summary>
    /// Counts a board only if its size matches the phase: size 3 in phase 0, size 4 in phase 1.
    /// </summary>
    public const string task_NumberPuz = nameof(task_NumberPuz);
}
