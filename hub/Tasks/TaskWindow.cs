/*
 * Puts a TaskList into a window, whose close button and "go" buttons both end in Close.
 */
namespace Velmor.Common;

/// <summary>The tasks, opened from inside a game.</summary>
internal sealed class TaskWindow : HubWindow
{
    private readonly TaskList tasks;

    public TaskWindow()
        : base("PopUpTask")
    {
        tasks = new TaskList(Content, onGo: Close);
        Hub.FollowCoins(Content["coinLabel"]);
        Content["closeBtn"].OnClick = Close;
    }

    public void Open()
    {
        tasks.Refresh();
        tasks.HideParticle();
        Show();
    }

    private void Close()
    {
        Hide();
        // Claims made here may have changed what the game's task button should show.
        Hub.Visit.RefreshTaskButton();
    }
}
