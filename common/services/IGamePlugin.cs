namespace Velmor.Common;

/// <summary>What the services need of a game, which lies above them.</summary>
public interface IGamePlugin
{
    /// <summary>At the first launch, after the common defaults are stored.</summary>
    void CreateFirstRecord();

    /// <summary>Behind the loading page.</summary>
    void WarmUp();
}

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
