namespace Velmor.Common;

/// <summary>
/// Tells the player what would otherwise only reach the log: a file of the game's data that can't be read, once for each
/// screen it is found missing on, and progress that can't be saved, once until a save works again. The store goes on
/// trying by itself.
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
        // A game that keeps its record in a file of its own loses it as silently as the store would.
        var isFailing = Runtime.Preferences.IsFailingToSave || Runtime.PlayerFiles.IsFailingToWrite;
        if (isFailing && !isToldNotSaved)
        {
            MainUI.Instance.ShowNotSavedWin();
        }

        isToldNotSaved = isFailing;
        if (unread.TryDequeue(out var file))
        {
            Tell(file);
        }
    }

    protected override void OnDestroy() => Runtime.Resources.Unreadable -= Note;

    /// <summary>
    /// A file that the main page or the windows themselves are made of leaves no page to go home to, or no window to say so
    /// in: the player is told in the system's own, and the app closes rather than stand there taking no touch.
    /// </summary>
    private static void Tell(string file)
    {
        var hub = MainUI.Instance;
        try
        {
            if (hub.HasPage)
            {
                hub.ShowFileFaultWin(file);
                return;
            }
        }
        catch (Exception fault)
        {
            // Whatever stops the window from being built, the player has to hear of it some other way.
            Log.Error($"The window that names {file} can't be opened.", fault);
        }

        Platform.Current.Device.GiveUp(LanguageHelper.Format("DataFault", "file", file));
    }

    /// <summary>
    /// Once for each set of screens: a file that a game reads ahead, behind the loading page, is told then, and again when
    /// the player opens that game, which can't be played without it and is left by the window's way home.
    /// </summary>
    private void Note(string file)
    {
        if (told.Add($"{string.Join('/', Runtime.Scenes.Loaded)}: {file}"))
        {
            unread.Enqueue(file);
        }
    }
}
