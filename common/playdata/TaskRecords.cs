using static Velmor.Common.PlayDataHelper;
using static Velmor.Common.PlayDataKey;

namespace Velmor.Common;

/// <summary>Each task's stored record: an int array of its progress, its phase and a zero.</summary>
public static class TaskRecords
{
    /// <summary>What a claim returns when there is nothing to claim.</summary>
    public const int NoReward = -1;

    private const string KeyPrefix = "task_";
    private const int ProgressSlot = 0;
    private const int PhaseSlot = 1;
    private const int RecordLength = 3;
    private const int TutorialSlots = 30;

    private static readonly string[] MarkedTasks =
    [
        task_SpecialGift, task_DailyReward, task_Tutorial, task_GameTime, task_Upgraded, task_UnlockGame, task_CompleteLevel,
        task_Prop, task_Comment, task_WatchVideo, task_NumberPuz, task_TileConnect, task_DidezOre,
    ];

    /// <summary>The key without its prefix, which for a game's task is the game's name.</summary>
    public static string SubjectOf(string key) => key[KeyPrefix.Length..];

    internal static string KeyOf(int gameId) => KeyPrefix + GlobalConfig.GetGameName(gameId);

    internal static void InitNewTaskData()
    {
        foreach (var (key, stages) in GlobalConfig.TaskDic)
        {
            var lastPhase = key == task_SpecialGift ? 0 : stages.Goals.Count;
            EnsureIntArray(key, RecordLength, _ => 0, (slot, value) => value >= 0 && (slot != PhaseSlot || value <= lastPhase));
        }

        Array.ForEach(MarkedTasks, key => EnsureInt(key, 0));
        EnsureIntArray(task_TutorialArray, TutorialSlots, _ => 0, (_, _) => true);
    }

    internal static void Reset(string key) => SetIntArray(key, new int[RecordLength]);

    internal static int Progress(string key) => GetInt(ElementKey(key, ProgressSlot));

    internal static int Phase(string key) => GetInt(ElementKey(key, PhaseSlot));

    internal static int Add(string key, int amount) => AddInt(ElementKey(key, ProgressSlot), amount);

    internal static void Set(string key, int progress) => SetInt(ElementKey(key, ProgressSlot), progress);

    internal static bool IsFinished(string key) => Phase(key) >= GlobalConfig.TaskDic[key].Goals.Count;

    internal static bool CanClaim(string key) => !IsFinished(key) && Progress(key) >= Goal(key);

    /// <summary>The reward of the current phase, or the last one once every phase is claimed.</summary>
    internal static int Reward(string key) => GlobalConfig.TaskDic[key].Rewards[ShownPhase(key)];

    /// <returns>Whether the game had not been counted before.</returns>
    internal static bool NoteGameTried(int gameId)
    {
        var tried = GetIntArray(task_TutorialArray);
        var slot = Array.FindIndex(tried, id => id <= 0 || id == gameId);
        if (slot < 0 || tried[slot] == gameId)
        {
            return false;
        }

        SetInt(ElementKey(task_TutorialArray, slot), gameId);
        return true;
    }

    internal static int Claim(string key)
    {
        if (!CanClaim(key))
        {
            return NoReward;
        }

        var reward = Reward(key);
        if (key == task_SpecialGift)
        {
            // It repeats for ever, so it spends its progress and stays in its one phase.
            Add(key, -Goal(key));
            return reward;
        }

        AddInt(ElementKey(key, PhaseSlot), 1);
        if (key is task_GameTime or task_NumberPuz)
        {
            Set(key, 0);
        }

        return reward;
    }

    internal static TaskFigures Show(string key)
    {
        const int SecondsPerMinute = 60;
        var goal = Goal(key);
        var current = key == task_SpecialGift ? Progress(key) : IsFinished(key) ? goal : Math.Min(Progress(key), goal);
        var unit = key == task_GameTime ? SecondsPerMinute : 1;
        return new TaskFigures(current / unit, goal / unit, !CanClaim(key));
    }

    private static int Goal(string key) => GlobalConfig.TaskDic[key].Goals[ShownPhase(key)];

    private static int ShownPhase(string key) => Math.Min(Phase(key), GlobalConfig.TaskDic[key].Goals.Count - 1);
}
