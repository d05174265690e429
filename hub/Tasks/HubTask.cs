using static Velmor.Common.PlayDataKey;

namespace Velmor.Common;

/// <summary>A task with the operations of the player data that show and claim it.</summary>
/// <param name="Claim">Returns the coins of the claimed stage, or <see cref="TaskRecords.NoReward"/>.</param>
internal sealed record HubTask(string Key, Func<TaskFigures> Show, Func<int> Claim)
{
    public int Stages => GlobalConfig.TaskDic[Key].Goals.Count;

    /// <summary>The game whose task it is, if any.</summary>
    public int? GameId => Enum.TryParse<GlobalConfig.GameStr>(TaskRecords.SubjectOf(Key), out var game) ? (int)game : null;

    /// <summary>The two that start over have no end, so they are left out of the count of stages done.</summary>
    public bool Repeats => Key is task_SpecialGift or task_DailyReward;

    public static HubTask Of(string key)
    {
        var data = PlayDataManager.Instance;
        return key switch
        {
            task_SpecialGift => new(key, data.ShowTask_SpecialGift, data.RewardedTask_SpecialGift),
            task_DailyReward => new(key, data.ShowTask_DailyReward, data.RewardedTask_DailyReward),
            task_Tutorial => new(key, data.ShowTask_Tutorial, data.RewardedTask_Tutorial),
            task_GameTime => new(key, data.ShowTask_GameTime, data.RewardedTask_GameTime),
            task_Upgraded => new(key, data.ShowTask_Upgraded, data.RewardedTask_Upgraded),
            task_UnlockGame => new(key, data.ShowTask_UnlockGame, data.RewardedTask_UnlockGame),
            task_CompleteLevel => new(key, data.ShowTask_CompleteLevel, data.RewardedTask_CompleteLevel),
            task_Prop => new(key, data.ShowTask_Prop, data.RewardedTask_Prop),
            task_Comment => new(key, data.ShowTask_Comment, data.RewardedTask_Comment),
            task_WatchVideo => new(key, data.ShowTask_WatchVideo, data.RewardedTask_WatchVideo),
            task_NumberPuz => new(key, data.ShowTask_NumberPuz, data.RewardedTask_NumberPuz),
            _ => OfGame(key, GlobalConfig.GameListOrder.First(id => data.GetKeyByGameId(id) == key)),
        };

        HubTask OfGame(string gameKey, int id) =>
            new(gameKey, () => data.ShowTask_CompleteLevel(id), () => data.RewardedTask_CompleteLevel(id));
    }
}
