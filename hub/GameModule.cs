namespace Velmor.Common;

/// <summary>All that the app knows of a game folder. The hub reaches a game only through this.</summary>
/// <param name="games">The games that the folder holds.</param>
public abstract class GameModule(params GlobalConfig.GameStr[] games) : IGamePlugin
{
    public IReadOnlyList<GlobalConfig.GameStr> Games => games;

    /// <summary>Whether the hub starts this game as soon as it stands, in place of its usual offers.</summary>
    public virtual bool OpensAtLaunch => false;

    /// <summary>Registers the games' scenes, each under its game's name, and their templates. Load nothing yet.</summary>
    public abstract void Register(Runtime runtime);

    public virtual void CreateFirstRecord()
    {
    }

    /// <summary>
    /// Reads the sounds and sets the pictures decoding. It runs within one frame, so keep it to a few milliseconds.
    /// </summary>
    public virtual void WarmUp()
    {
        foreach (var game in games)
        {
            ResourceCache.Of(game);
        }
    }

    /// <inheritdoc/>
    public virtual void WarmUpAside(ShippedFiles files)
    {
    }

    /// <summary>For a game that brings its own level or size page.</summary>
    public virtual void ShowOwnList() => throw new NotSupportedException($"{GetType().Name} has no list of its own.");

    /// <summary>The player accepted the offer to go on with this game.</summary>
    public virtual void Resume(int id) => MainUI.Instance.StartGame(id);

    /// <summary>Whether the level list marks a level, counted from 1, as cut from a picture.</summary>
    public virtual bool IsPictureLevel(int level) => false;

    /// <summary>The task window is about to cover this game.</summary>
    public virtual void OnTaskWindowOpening()
    {
    }

    /// <summary>Registers a game's scene as one object that carries its entry behaviour.</summary>
    protected static void RegisterScene<TEntry>(Runtime runtime, GlobalConfig.GameStr game)
        where TEntry : Behaviour, new() =>
        runtime.Scenes.Register(game.ToString(), () => new SceneObject(typeof(TEntry).Name).Add(new TEntry()));
}
