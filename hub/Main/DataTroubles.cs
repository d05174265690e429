namespace Velmor.Common;

/// <summary>
/// Tells the player what would otherwise only reach the log: a file of the game's data that can't be read, once a run for
/// each, and progress that can't be saved, once until a save works again. The store goes on trying by itself.
/// </summary>
internal sealed class DataTroubles : Behaviour
{
    private readonly HashSet<string> told = [];
    private readonly Queue<string> unread = [];
    private bool isToldNotSaved;

    protected override void OnCreate() => Runtime.Resources.Unreadable += Note;

    // A fault is noted in the midst of whatever failed, which is no place to build a window.
    protected override void OnFrame()
    {
        var isFailing = Runtime.Preferences.IsFailingToSave;
        if (isFailing && !isToldNotSaved)
        {
            MainUI.Instance.ShowNotSavedWin();
        }

        isToldNotSaved = isFailing;
        if (unread.TryDequeue(out var file))
        {
            MainUI.Instance.ShowFileFaultWin(file);
        }
    }

    protected override void OnDestroy() => Runtime.Resources.Unreadable -= Note;

    private void Note(string file)
    {
        if (told.Add(file))
        {
            unread.Enqueue(file);
        }
    }
}
