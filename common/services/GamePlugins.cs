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
}
