namespace Velmor.Common;

/// <summary>What the services need of a game, which lies above them.</summary>
public interface IGamePlugin
{
    /// <summary>At the first launch, after the common defaults are stored.</summary>
    void CreateFirstRecord();

    /// <summary>Behind the loading page.</summary>
    void WarmUp();
}
