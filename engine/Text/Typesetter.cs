using System.Diagnostics;

namespace Velmor.Engine;

/// <summary>Sets texts and remembers the recent ones, so that labels that say the same share one picture.</summary>
public sealed class Typesetter
{
    private const int Remembered = 2000;

    // Roughly, for a label of a few words.
    private const double SettingAndPaintingMs = 1;

    // A paragraph is shaped over and over to fit its box and to even its lines, and a help text's first took 15 ms; so it is
    // set elsewhere whenever the frame may go without it.
    private const double SettingAParagraphMs = 3;

    private readonly Dictionary<(string, TextStyle, Vector2, string), TextPicture> recent = [];
    private readonly Dictionary<(string, TextStyle, Vector2, string), Task<TextPicture>> setting = [];

    // The shaper takes one text at a time anyway.
    private readonly TaskScheduler setter = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private Task<TextPicture>? lastQueued;

    public TextPicture Set(string text, TextStyle style, Vector2 box, string language)
    {
        var key = (text, style, box, style.Language ?? language);
        if (recent.TryGetValue(key, out var picture))
        {
            return picture;
        }

        // A text that is being set elsewhere is waited for rather than set twice, unless that hasn't begun yet.
        return Remember(key, setting.Remove(key, out var task) && task.Status != TaskStatus.WaitingToRun
            ? task.GetAwaiter().GetResult()
            : new TextPicture(text, style, box, key.Item4));
    }

    /// <summary>Loads the fonts and the shaper, which the first text would otherwise wait for. Safe on any thread.</summary>
    public static void WarmUp() => TextShaper.Shape("Aa", new TextStyle(), "en", null);

    /// <summary>
    /// Sets a text for a frame: here while the frame can afford it, and otherwise on another thread while the frame waits, so
    /// that a screen full of new texts, such as every label after a change of language, appears whole and at once.
    /// </summary>
    /// <returns>None while it is still being set elsewhere.</returns>
    internal TextPicture? SetFor(FrameBudget budget, string text, TextStyle style, Vector2 box, string language)
    {
        var key = (text, style, box, style.Language ?? language);
        if (recent.TryGetValue(key, out var picture))
        {
            return picture;
        }

        var estimate = style.Wraps ? SettingAParagraphMs : SettingAndPaintingMs;
        // While the other thread sets texts, one set here would mostly wait for the shaper, which takes one text at a time.
        var setsHere = (lastQueued is not { IsCompleted: false } || budget.Finishes) && budget.Affords(estimate);
        if (setting.TryGetValue(key, out var task) ? task.IsCompleted || budget.Finishes : setsHere)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                return Set(text, style, box, language);
            }
            finally
            {
                budget.Spend(start);
            }
        }

        if (task is null && setting.Count >= Remembered)
        {
            // Texts set for frames that never asked for them again, such as the passing values of a counter.
            foreach (var done in setting.Where(pair => pair.Value.IsCompleted).ToList())
            {
                setting.Remove(done.Key);
            }
        }

        task ??= lastQueued = setting[key] = StartSetting(key);
        budget.Lack(estimate);
        return null;
    }

    /// <summary>
    /// Has a text that a coming frame is likely to show set on the other thread, unless it is set already; the frame
    /// that shows it takes it from there.
    /// </summary>
    /// <param name="isBeingSet">Whether it is on its way, so that it is worth asking for again.</param>
    /// <returns>The text, when it has been set already.</returns>
    internal TextPicture? SetAhead(string text, TextStyle style, Vector2 box, string language, out bool isBeingSet)
    {
        var key = (text, style, box, style.Language ?? language);
        isBeingSet = false;
        if (recent.TryGetValue(key, out var picture))
        {
            return picture;
        }

        if (setting.TryGetValue(key, out var task))
        {
            // One that failed stays, to fail again and be told where a frame shows it.
            isBeingSet = !task.IsCompleted;
            return task.IsCompletedSuccessfully && setting.Remove(key) ? Remember(key, task.Result) : null;
        }

        if (setting.Count < Remembered)
        {
            (setting[key], isBeingSet) = (StartSetting(key), true);
        }

        return null;
    }

    private Task<TextPicture> StartSetting((string Text, TextStyle Style, Vector2 Box, string Language) key) =>
        Task.Factory.StartNew(
            () => new TextPicture(key.Text, key.Style, key.Box, key.Language), CancellationToken.None, TaskCreationOptions.None,
            setter);

    /// <returns>Whether any text was being set elsewhere.</returns>
    internal bool FinishSetting()
    {
        var wasSetting = setting.Count > 0;
        foreach (var (key, task) in setting)
        {
            // A text that failed fails again, and is told, where a frame asks for it next.
            if (((IAsyncResult)task).AsyncWaitHandle.WaitOne() && task.IsCompletedSuccessfully)
            {
                Remember(key, task.Result);
            }
        }

        setting.Clear();
        return wasSetting;
    }

    private TextPicture Remember((string, TextStyle, Vector2, string) key, TextPicture picture)
    {
        if (recent.Count == Remembered)
        {
            recent.Clear();
        }

        return recent[key] = picture;
    }
}
