/*
 * Binds one task to its item in the list. The constructor sets what stays the same, namely the
 * name, icon and number of stars, while RefreshOneTask reads the figures anew and sets the rest.
 * The item's "status" page is the only record of the task's state, so IsClaimable and IsDone are
 * right only after a refresh.
 */
namespace Velmor.Common;

/// <summary>One task in a list.</summary>
internal sealed class TaskRow
{
    /// <summary>
    /// These three are page indexes of the item's "status" controller.
    /// </summary>
    private const int InProgress = 0;
    private const int Claimable = 1;
    private const int Done = 2;

    private readonly ListView stars;

    public TaskRow(HubTask task, Component item)
    {
        (Task, Item) = (task, item);
        item.Name = task.Key;
        item.Controller("isGame").Select(task.GameId is not null);
        item.Child<Loader>("icon").Url =
            task.GameId is { } id ? GlobalConfig.GameIconUrl[id] : $"ui://Main/task{TaskRecords.SubjectOf(task.Key)}";
        stars = item.Child<ListView>("n14");
        // A task with one stage adds no stars, and one with 3 stages adds 3.
        for (var stage = 0; task.Stages > 1 && stage < task.Stages; stage++)
        {
            stars.AddItem();
        }
    }

    public HubTask Task { get; }

    public Component Item { get; }

    public bool IsClaimable => Item.Controller("status").SelectedIndex == Claimable;

    public bool IsDone => Item.Controller("status").SelectedIndex == Done;

    /// <summary>
    /// The stages claimed, which its stars show. A task with a single stage has no stars, but its claim counts all the same,
    /// or the list's count would never read full.
    /// </summary>
    public int StagesClaimed => Math.Min(Task.Stages, PlayDataManager.Instance.GetTaskPhase(Task.Key));

    public void RefreshOneTask()
    {
        var data = PlayDataManager.Instance;
        var (current, max, isRewarded) = Task.Show();
        var (title, descriptionItem) = GlobalConfig.TaskText[Task.Key];
        Item["nameLabel"].Text = title;
        // This task's text takes two values, the puzzle type first and the goal second.
        Item["infoLabel"].Text = Task.Key == PlayDataKey.task_NumberPuz
            ? LanguageHelper.Format(GlobalConfig.TaskTextSection, descriptionItem, data.GetNumberPuzTaskType(), max)
            : LanguageHelper.Format(GlobalConfig.TaskTextSection, descriptionItem, max);
        Item["coinsLabel"].Text = "+" + data.RewardedTaskCoin(Task.Key).ToText();
        var bar = Item.Child<ProgressBar>("bar");
        (bar.Max, bar.Value) = (max, current);
        // An unclaimed reward goes before everything else. Figures of (5, 5, false) give
        // Claimable, (3, 5, true) InProgress and (5, 5, true) Done.
        Item.Controller("status").SelectedIndex = !isRewarded ? Claimable : current < max ? InProgress : Done;
        for (var stage = 0; stage < stars.ItemCount; stage++)
        {
            // With 2 stages claimed, the stars at 0 and 1 are lit.
            stars.ItemAt(stage)!.Controller("status").Select(stage < StagesClaimed);
        }
    }
}
