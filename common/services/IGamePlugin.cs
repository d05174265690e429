namespace Velmor.Common;

/// <summary>What the services need of a game, which lies above them.</summary>
public interface IGamePlugin
{
    /// <summary>At the first launch, after the common defaults are stored.</summary>
    void CreateFirstRecord();

    /// <summary>Behind the loading page.</summary>
    void WarmUp();

    /// <summary>
    /// On a worker behind the loading page, once a process: only what belongs to no run and touches no scene, no store and
    /// no <see cref="Runtime.Current"/>, such as the type data of the records that the game stores, or a level played
    /// through by the rules alone.
    /// </summary>
    /// <param name="files">The shipped files, as any thread may read them.</param>
    void WarmUpAside(ShippedFiles files);
}
