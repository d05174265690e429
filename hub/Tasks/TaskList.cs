namespace Velmor.Common;

/// <summary>All tasks with their claim buttons, on a page that has a "taskNode" and a coin label.</summary>
internal sealed class TaskList
{
    private readonly Component page;
    private readonly ListView list;
    private readonly List<TaskRow> rows;
    private readonly SceneObject coinParticle;

    /// <param name="onGo">Takes the player to where tasks are done.</param>
    public TaskList(Component page, Action onGo)
    {
        this.page = page;
        list = page.Child<ListView>("taskNode.TaskList");
        rows = [.. GlobalConfig.TaskDic.Keys.Select(key => new TaskRow(HubTask.Of(key), list.AddItem()))];
        coinParticle = MainUI.Instance.GeneParticle(page.Child<SceneHost>("CoinsParticle"), "CoinParticle");
        page["taskNode.btnReceive"].OnClick = RewardedAllTask;
        foreach (var row in rows)
        {
            row.Item["btnReceive"].OnClick = () => Pay(row.Task.Claim());
            row.Item["btnUndone"].OnClick = row.Task.Key == PlayDataKey.task_Comment ? Rate : onGo;
        }
    }

    /// <summary>Tells whether anything can be claimed.</summary>
    public event Action<bool>? Refreshed;

    /// <returns>Whether anything can be claimed.</returns>
    public bool Refresh()
    {
        rows.ForEach(row => row.RefreshOneTask());
        foreach (var row in rows.Where(row => row.IsDone))
        {
            list.Add(row.Item);
        }

        var counted = rows.Where(row => !row.Task.Repeats).ToList();
        var canClaim = rows.Exists(row => row.IsClaimable);
        page["taskNode.numLabel"].Text =
            $"{counted.Sum(row => row.StagesClaimed).ToText()}/{counted.Sum(row => row.Task.Stages).ToText()}";
        page["taskNode.btnReceive"].Enabled = canClaim;
        Refreshed?.Invoke(canClaim);
        return canClaim;
    }

    public void HideParticle() => coinParticle.Active = false;

    private void RewardedAllTask()
    {
        long total = 0;
        foreach (var row in rows)
        {
            for (var coins = row.Task.Claim(); coins > 0; coins = row.Task.Claim())
            {
                total += coins;
            }
        }

        Pay(int.CreateSaturating(total));
    }

    private void Pay(int coins)
    {
        if (coins > 0)
        {
            MainUI.Instance.Wallet.Reward(coins, page, coinParticle);

            // The go button takes the claim button's place, and must not catch the second tap of a double one.
            list.CoolDown(0.3f);
        }

        Refresh();
    }

    private void Rate()
    {
        Links.ToCommentOn();
        Refresh();
    }
}
