namespace Velmor.Common;

internal static class GamePlugins
{
    /// <summary>One game's fault doesn't keep the others from their turn.</summary>
    public static void ForEach(Action<IGamePlugin> action)
    {
        foreach (var game in Runtime.Current.Get<IReadOnlyList<IGamePlugin>>())
        {
            Runtime.Guard(game, action);
        }
    }

    /// <summary>All in one frame, they would make the loading page stumble.</summary>
    public static IEnumerator<Wait> WarmUpOneAFrame()
    {
        var games = Runtime.Current.Get<IReadOnlyList<IGamePlugin>>();
        foreach (var game in games)
        {
            yield return Wait.Frame;
            Runtime.Guard(game, static next => next.WarmUp());
        }

        // Once the loading page's own steps are done, so that the worker doesn't contend with them.
        var aside = CodeWarmth.Start(games, new ShippedFiles(Runtime.Current.Resources));
        if (aside is not null)
        {
            yield return Wait.Until(() => aside.IsCompleted);
            foreach (var fault in aside.Exception?.InnerExceptions ?? [])
            {
                Log.Error("A game couldn't warm up behind the loading page.", fault);
            }
        }
    }
}
