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
        foreach (var game in Runtime.Current.Get<IReadOnlyList<IGamePlugin>>())
        {
            yield return Wait.Frame;
            Runtime.Guard(game, static next => next.WarmUp());
        }
    }
}
