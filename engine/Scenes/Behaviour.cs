namespace Velmor.Engine;

/// <summary>A piece of logic or looks on a <see cref="SceneObject"/>.</summary>
public abstract class Behaviour : RoutineOwner
{
    private SceneObject? carrier;

    public SceneObject Object => carrier ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public override bool IsAlive => carrier is { IsDestroyed: false };

    /// <summary>A behaviour that is switched off gets no per-frame callbacks, isn't drawn and takes no touches.</summary>
    public bool Enabled { get; set; } = true;

    internal bool HasStarted { get; set; }

    internal bool IsRunning => Enabled && IsAlive && Object.IsActiveInTree;

    internal void AttachTo(SceneObject sceneObject) => carrier = sceneObject;

    /// <summary>At once, when added to its object.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Whenever its object becomes active, also when it is added to an active one.</summary>
    protected internal virtual void OnActivate()
    {
    }

    protected internal virtual void OnDeactivate()
    {
    }

    /// <summary>Once, before its first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>The app goes to the background or quits (true), or comes back (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>At the end of the frame in which its object was destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
