namespace Velmor.Engine;

/// <summary>
/// The scenes of a run and the life cycle of their behaviours. Loads and unloads wait for a safe point of the frame.
/// </summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<string> loaded = [];
    private readonly Queue<Action> changes = new();
    private readonly List<SceneObject> roots = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly Queue<Behaviour> doomed = new();

    // Steps begun so far, and the step in which a scene was last built.
    private long steps;
    private long? builtIn;

    public IReadOnlyList<string> Loaded => loaded;

    /// <summary>The objects that have neither a parent nor a host.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    public int BehaviourCount => behaviours.Count;

    /// <summary>
    /// Whether a scene was built in this step or the last: what it shows is still incomplete or is being made, so the screen
    /// keeps its last frame.
    /// </summary>
    /// <remarks>
    /// A scene's behaviours begin in the step after the one that built it, so that its building and its first frames, the
    /// two costliest steps of an opening, fall into different frames; and neither of those frames is drawn, so that each
    /// stays short. The player sees the scene two frames later, complete.
    /// </remarks>
    public bool IsOpening => steps <= builtIn + 1;

    internal Camera? Camera { get; set; }

    internal Matrix3x2 WorldToStage => Camera?.WorldToStage ?? Camera.DefaultView;

    public void Register(string name, Action build) => builders[name] = build;

    /// <summary>Loads a scene in place of all others.</summary>
    public void Load(string name) => changes.Enqueue(() =>
    {
        loaded.ToList().ForEach(Remove);
        Build(name);
    });

    public void LoadAdditive(string name) => changes.Enqueue(() => Build(name));

    public void Unload(string name, Action? onDone = null) => changes.Enqueue(() =>
    {
        Remove(name);
        onDone?.Invoke();
    });

    public T? Find<T>()
        where T : Behaviour => behaviours.OfType<T>().FirstOrDefault(behaviour => behaviour.IsAlive);

    internal void AddRoot(SceneObject root)
    {
        root.Scene = loaded.LastOrDefault();
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Enlist(Behaviour behaviour) => behaviours.Add(behaviour);

    internal void Doom(List<Behaviour> ending) => ending.ForEach(doomed.Enqueue);

    /// <summary>Whether a scene was built in the last step, so that its behaviours begin in this one.</summary>
    internal bool AwaitsFirstFrames => builtIn == steps - 1;

    internal void BeginStep() => steps++;

    internal void ApplyChanges()
    {
        while (changes.TryDequeue(out var change))
        {
            Runtime.Guard(change, static apply => apply());
        }
    }

    internal void RunFirstFrames()
    {
        if (builtIn == steps)
        {
            return;
        }

        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { HasStarted: false, IsRunning: true } behaviour)
            {
                behaviour.HasStarted = true;
                Runtime.Guard(behaviour, static starting => starting.OnFirstFrame());
            }
        }
    }

    internal void RunPhysicsStep() => CallStarted(static behaviour => behaviour.OnPhysicsStep());

    internal void RunFrame() => CallStarted(static behaviour => behaviour.OnFrame());

    internal void NotifyPause(bool paused) => CallStarted(behaviour => behaviour.OnPause(paused));

    internal void DestroyDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        while (doomed.TryDequeue(out var behaviour))
        {
            Runtime.Guard(behaviour, static ending => ending.OnDestroy());
        }

        behaviours.RemoveAll(static behaviour => !behaviour.IsAlive);
    }

    private void CallStarted(Action<Behaviour> callback)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { HasStarted: true, IsRunning: true } behaviour)
            {
                Runtime.Guard(behaviour, callback);
            }
        }
    }

    private void Build(string name)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene {name}.");
        loaded.Add(name);
        builtIn = steps;
        build();
    }

    private void Remove(string name)
    {
        loaded.Remove(name);
        roots.FindAll(root => root.Scene == name).ForEach(root => root.Destroy());

        // A scene loaded next must not meet what this one leaves behind.
        DestroyDoomed();
    }
}
