/*
 * Lists each task once, with its key, text items and stages, so that the order, the goals and the
 * wording can't drift apart. GlobalConfig.TaskDic takes the keys and stages from the rows, and
 * TaskTexts takes the keys and text items. Goals and rewards pair by index, so both lists of a row
 * need the same length. The arrays stand above Rows because static initialisers run in order, and
 * Rows reads them.
 */
using static Velmor.Common.PlayDataKey;

namespace Velmor.Common;

/// <summary>The tasks in the order in which they are listed, with the items of their texts in section "TaskWin2".</summary>
internal static class TaskTable
{
    /// <summary>
    /// Shared by the games' tasks, which take as many from the front as they have goals.
    /// </summary>
    private static readonly int[] GameRewards = [10, 20, 30, 40, 50, 70, 100, 150];
    /// <summary>
    /// The last goal, 800, is within reach of the shortest level games that use the list, with 800
    /// and 860 levels. Longer games append one more goal below or at their own level count.
    /// </summary>
    private static readonly int[] LevelGoals = [10, 50, 100, 200, 400, 600, 800];
    private static readonly int[] ScoreGoals = [5000, 10000, 20000, 50000, 80000, 100000, 1200000, 1500000];

    /// <summary>A row without a title item is a game's task, and bears the game's title.</summary>
    public static IReadOnlyList<(string Key, string? Title, string Description, TaskStages Stages)> Rows { get; } =
    [
        (task_SpecialGift, "item_1", "item_11", new([10], [10])),
        (task_DailyReward, "item_2", "item_11", new([20, 50], [10, 20])),
        (task_Tutorial, "item_3", "item_12", new([1, 3, 5], [10, 20, 30])),
        (task_GameTime, "item_4", "item_13", new([300, 1800, 3600, 7200, 14400, 28800], [10, 20, 30, 50, 80, 100])),
        (task_Upgraded, "item_5", "item_14", new(
            [5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100], [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 150])),
        (task_UnlockGame, "item_6", "item_15", new([1, 2, 3, 4, 5], [10, 20, 30, 40, 50])),
        (task_CompleteLevel, "item_7", "item_16", new(
            [10, 50, 100, 200, 500, 800, 1100, 1500, 2000], [10, 15, 20, 30, 40, 60, 80, 100, 150])),
        (task_Prop, "item_8", "item_17", new([3, 10, 50, 100, 150, 200], [10, 20, 50, 100, 150, 200])),
        (task_Comment, "item_9", "item_18", new([1], [100])),
        (task_WatchVideo, "item_10", "item_19", new([1, 5, 20, 50, 100, 150, 200, 300], [10, 20, 30, 50, 100, 150, 200, 300])),
        (task_TileVarn, null, "item_16", OfGame(LevelGoals)),
        (task_UnblockBall, null, "item_16", OfGame([.. LevelGoals, 1000])),
        (task_UnblockRed, null, "item_16", OfGame([.. LevelGoals, 1000])),
        (task_Mahjong, null, "item_16", OfGame([.. LevelGoals, 1000])),
        (task_TileConnect, null, "item_16", OfGame([.. LevelGoals, 980])),
        (task_DidezOre, null, "item_16", OfGame(LevelGoals)),
        (task_Rurez99, null, "item_20", OfGame(ScoreGoals)),
        (task_DropNumber, null, "item_20", OfGame([50000, 200000, 500000, 1000000, 2000000, 3000000, 5000000, 8000000])),
        (task_DezuziVarn, null, "item_20", OfGame(ScoreGoals)),
        (task_Voze, null, "item_20", OfGame(ScoreGoals)),
        (task_Trigon, null, "item_20", OfGame(ScoreGoals)),
        (task_NumberPuz, null, "item_21", OfGame([5, 5, 5, 5, 3, 1, 1, 1])),
    ];

    /// <summary>
    /// Seven goals take the rewards from 10 to 100, and eight take the 150 as well. More than eight
    /// goals would make the range throw while the class initialises.
    /// </summary>
    private static TaskStages OfGame(int[] goals) => new(goals, GameRewards[..goals.Length]);
}
