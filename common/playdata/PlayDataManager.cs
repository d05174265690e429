using static Velmor.Common.PlayDataHelper;
using static Velmor.Common.PlayDataKey;

namespace Velmor.Common;

/// <summary>The player's progress in the games and the tasks. It keeps no copy: every call goes to the store.</summary>
public sealed class PlayDataManager : MonoSingleton<PlayDataManager>
{
    private const int GameTimeTick = 20;
    private const int SmallestNumberPuzSize = 3;

    /// <summary>The day stamp of the day whose resets this run has last run.</summary>
    private int resetDay;

    /// <summary>The size of the NumberPuz board being played, minus 3.</summary>
    public int numberPuzType { get; set; }

    /// <summary>The key of a level game's star list.</summary>
    public static string LevelListKey(int id) => LevelLists.KeyOf(id);

    /// <summary>Stores a new best score or the newest open level; the old value isn't compared.</summary>
    public void SetGameLevel(int id, int value)
    {
        var game = GlobalConfig.GameListInfo[id];
        if (game.Type == GameKind.Level && value > game.LevelNum)
        {
            return;
        }

        SetInt(ElementKey(gameLevel, id - 1), value);
        if (game.Type != GameKind.Level)
        {
            GameServicesManager.Instance.UpLoadScore(value, id);
        }
    }

    public int GetGameLevel(int id) => GetInt(ElementKey(gameLevel, id - 1));

    /// <param name="value">1 locks, 0 opens.</param>
    public void SetGameLock(int id, int value)
    {
        SetInt(ElementKey(gameLock, id - 1), value);
        IHub.Current?.SetUnlockGame();
    }

    public bool GetGameLock(int id) => GetBool(ElementKey(gameLock, id - 1));

    public void SetGameLastID(int id) => SetInt(gameLastID, id);

    public int GetGameLastID() => GetInt(gameLastID);

    public bool IsGameListNew(int gameId) => GetBool(gameList_new + gameId.ToText());

    public void SetGameListNew(int gameId, bool isNew) => SetBool(gameList_new + gameId.ToText(), isNew);

    /// <summary>Keeps the best stars of a won level, counted from 1, and opens the next.</summary>
    public void SetLevelList(string key, int level, int starNum, int id) => LevelLists.RecordWin(key, level, starNum, id);

    /// <summary>The stars of each open level.</summary>
    public int[] GetLevelList(string key) => LevelLists.Read(key);

    /// <summary>All that a level game stores when a level is won: its stars, and how far the player has come.</summary>
    public void RecordWonLevel(int id, int level, int starNum)
    {
        SetLevelList(LevelListKey(id), level, starNum, id);
        SetGameLevel(id, GetLevelList(LevelListKey(id)).Length);
    }

    public System.Text.Json.Nodes.JsonNode? GetDataGame(string key) =>
        StoredJson.Read(key, text => System.Text.Json.Nodes.JsonNode.Parse(text));

    public void SetMoveData(int key, int value) => LevelLists.RecordMoves(key, value);

    /// <summary>UnblockRed's fewest moves on a level index; 0 for none.</summary>
    public int GetMoveData(int key) => LevelLists.ReadMovesUpTo(key)[key];

    public void IsOutList(int key) => LevelLists.ReadMovesUpTo(key);

    /// <param name="record">Null for "no saved game".</param>
    public void SetRecordGame<T>(string key, T? record)
        where T : class => StoredJson.Write(key, record);

    /// <returns>Null when nothing is saved, and when what was saved is damaged and has been set aside.</returns>
    public T? GetRecordGame<T>(string key, Func<T, bool> isPossible)
        where T : class
    {
        // A resume that goes wrong can then be followed from the very text it started from.
        Log.Info($"{key}: {GetString(key)}");
        return StoredJson.Read(key, isPossible);
    }

    /// <summary>The states of the daily bonus's seven days, which are stored as the digits of one number.</summary>
    public int[] GetDailyInfo() => [.. GetInt(dailyInfo).ToText().PadLeft(7, '0')[^7..].Select(digit => digit - '0')];

    public void SetDailyInfo(int[] array) => SetInt(dailyInfo, array.Aggregate((number, digit) => (number * 10) + digit));

    public void AddFreeGiftCount() => AddInt(freeGift_count, 1);

    public int GetFreeGiftCount() => GetInt(freeGift_count);

    public int GetTodayGameTime() => GetInt(todayGameTime);

    public int AddTask_SpecialGift() => AddProgress(task_SpecialGift, 1);

    public int AddTask_DailyReward() => AddProgress(task_DailyReward, 1);

    public int AddTask_Tutorial(int gameId) => AddProgress(task_Tutorial, TaskRecords.NoteGameTried(gameId) ? 1 : 0);

    public int AddTask_GameTime(int time) => AddProgress(task_GameTime, time);

    public int AddTask_Upgraded(int level) => SetProgress(task_Upgraded, level);

    public int AddTask_UnlockGame(int count) => SetProgress(task_UnlockGame, count);

    public int AddTask_CompleteLevel(int totalLevel) => SetProgress(task_CompleteLevel, totalLevel);

    public int AddTask_CompleteLevel(int level, int gameId) => SetProgress(GetKeyByGameId(gameId), level);

    public int AddTask_Prop() => AddProgress(task_Prop, 1);

    public int AddTask_Comment() => AddProgress(task_Comment, 1);

    public int AddTask_WatchVideo() => AddProgress(task_WatchVideo, 1);

    /// <summary>The one addition that doesn't raise the game's task button.</summary>
    public int AddTask_CumulativeScore(int score, int gameId)
    {
        var key = GetKeyByGameId(gameId);
        var total = TaskRecords.Add(key, score);
        Log.Info($"{key}: {score} more, {total} in all.");
        return total;
    }

    /// <summary>Counts a finished game only on the board size that the task asks for now.</summary>
    public int AddTask_NumberPuz()
    {
        var phase = GetTaskPhase(task_NumberPuz);
        Log.Info($"{task_NumberPuz}: a board of type {numberPuzType} was finished in phase {phase}.");
        return AddProgress(task_NumberPuz, numberPuzType == phase ? 1 : 0);
    }

    public int RewardedTask_SpecialGift() => TaskRecords.Claim(task_SpecialGift);

    public int RewardedTask_DailyReward() => TaskRecords.Claim(task_DailyReward);

    public int RewardedTask_Tutorial() => TaskRecords.Claim(task_Tutorial);

    public int RewardedTask_GameTime() => TaskRecords.Claim(task_GameTime);

    public int RewardedTask_Upgraded() => TaskRecords.Claim(task_Upgraded);

    public int RewardedTask_UnlockGame() => TaskRecords.Claim(task_UnlockGame);

    public int RewardedTask_CompleteLevel() => TaskRecords.Claim(task_CompleteLevel);

    public int RewardedTask_CompleteLevel(int gameId) => TaskRecords.Claim(GetKeyByGameId(gameId));

    public int RewardedTask_Prop() => TaskRecords.Claim(task_Prop);

    public int RewardedTask_Comment() => TaskRecords.Claim(task_Comment);

    public int RewardedTask_WatchVideo() => TaskRecords.Claim(task_WatchVideo);

    public int RewardedTask_NumberPuz() => TaskRecords.Claim(task_NumberPuz);

    public TaskFigures ShowTask_SpecialGift() => TaskRecords.Show(task_SpecialGift);

    public TaskFigures ShowTask_DailyReward() => TaskRecords.Show(task_DailyReward);

    public TaskFigures ShowTask_Tutorial() => TaskRecords.Show(task_Tutorial);

    /// <summary>In whole minutes.</summary>
    public TaskFigures ShowTask_GameTime() => TaskRecords.Show(task_GameTime);

    public TaskFigures ShowTask_Upgraded() => TaskRecords.Show(task_Upgraded);

    public TaskFigures ShowTask_UnlockGame() => TaskRecords.Show(task_UnlockGame);

    public TaskFigures ShowTask_CompleteLevel() => TaskRecords.Show(task_CompleteLevel);

    public TaskFigures ShowTask_CompleteLevel(int gameId) => TaskRecords.Show(GetKeyByGameId(gameId));

    public TaskFigures ShowTask_Prop() => TaskRecords.Show(task_Prop);

    public TaskFigures ShowTask_Comment() => TaskRecords.Show(task_Comment);

    public TaskFigures ShowTask_WatchVideo() => TaskRecords.Show(task_WatchVideo);

    public TaskFigures ShowTask_NumberPuz() => TaskRecords.Show(task_NumberPuz);

    /// <returns>The key of a level or score game's task; empty for any other id.</returns>
    public string GetKeyByGameId(int gameId) =>
        GlobalConfig.GameListInfo.TryGetValue(gameId, out var game) && game.Type != GameKind.BoardSizes
            ? TaskRecords.KeyOf(gameId)
            : "";

    /// <summary>The number of phases claimed.</summary>
    public int GetTaskPhase(string key) => TaskRecords.Phase(key);

    /// <summary>The board size that the NumberPuz task asks for; the last one once the task is finished.</summary>
    public int GetNumberPuzTaskType() =>
        Math.Min(GetTaskPhase(task_NumberPuz), GlobalConfig.TaskDic[task_NumberPuz].Goals.Count - 1) + SmallestNumberPuzSize;

    public int RewardedTaskCoin(string key) => TaskRecords.Reward(key);

    /// <summary>
    /// Gives a day that began while the app ran its resets, once. Left to the next launch, they would never come: the new
    /// day's bonus moves the day of the last resets on first.
    /// </summary>
    public void ResetForNewDay()
    {
        var today = DateTimeHelper.GetNowTimestamp();
        if (today > resetDay)
        {
            LaunchRoutine.ResetForTheDay();
            resetDay = today;
        }
    }

    public void CheckTaskCanRewarded(string key) => CheckTaskCanRewarded(key, wasClaimable: false);

    /// <param name="isAddOrReward">0 counts a game over; anything else marks the row as done.</param>
    public void SetTaskListOne(int index, int isAddOrReward) => DailyGameOvers.Mark(index, isDone: isAddOrReward != 0);

    public int[][] GetTaskListOne() => DailyGameOvers.Read();

    protected override void OnFirstFrame()
    {
        LaunchRoutine.InitData();
        LaunchRoutine.RepairAddGame();
        TaskRecords.InitNewTaskData();
        LaunchRoutine.ResetForTheDay();
        resetDay = DateTimeHelper.GetNowTimestamp();
        RecordGameTime();
        GlobalConfig.InitTaskText();
    }

    /// <summary>
    /// Counts the app's time of the day, in the hub as in the games, for as long as it runs: in real time, because the time
    /// spent watching an advertisement, while game time stands still, is time in the app too.
    /// </summary>
    private void RecordGameTime() => Every(GameTimeTick, () => AddInt(todayGameTime, GameTimeTick), inRealTime: true);

    private int AddProgress(string key, int amount) => ChangeProgress(key, () => TaskRecords.Add(key, amount));

    private int SetProgress(string key, int progress) => ChangeProgress(key, () =>
    {
        TaskRecords.Set(key, progress);
        return progress;
    });

    private int ChangeProgress(string key, Func<int> change)
    {
        var wasClaimable = TaskRecords.CanClaim(key);
        var progress = change();
        CheckTaskCanRewarded(key, wasClaimable);
        return progress;
    }

    private void CheckTaskCanRewarded(string key, bool wasClaimable)
    {
        if (TaskRecords.CanClaim(key))
        {
            // Progress goes on past the goal, the play time every ten seconds: the log tells of the change only.
            if (!wasClaimable)
            {
                Log.Info($"{key} can be claimed.");
            }

            IHub.Current?.SetCurrentTaskWinBtn(true);
        }
    }
}
