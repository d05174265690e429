using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// A node of the world: y points up, and one unit is <see cref="DesignUnits"/> design units. A root belongs to the newest
/// scene and is seen through the camera, unless a <see cref="SceneHost"/> shows it inside the UI.
/// </summary>
public sealed class SceneObject : IMovable
{
    public const float DesignUnits = 100;

    private readonly Scenes scenes = Runtime.Current.Scenes;
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>In the parent's space, like the scale and the rotation.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Adds to the parent's. Among equal layers and orders, a smaller depth is nearer the viewer.</summary>
    public float Depth { get; set; }

    public bool IsDestroyed { get; private set; }

    public bool Active
    {
        get;
        set
        {
            var wasActive = IsActiveInTree;
            field = value;
            NotifyIfActivityChanged(wasActive);
        }
    } = true;

    public bool IsActiveInTree => Active && (Parent?.IsActiveInTree ?? true);

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>Where the object is seen, in design units: the ground that it shares with widgets and the pointer.</summary>
    public Vector2 StagePosition
    {
        get => LocalToStage.Translation;
        set => Position = ParentToStage.Unproject(value);
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    public Matrix3x2 LocalToStage => LocalToParent * ParentToStage;

    internal Matrix3x2 LocalToParent =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) *
        Matrix3x2.CreateTranslation(Position);

    internal SceneHost? Host { get; private set; }

    /// <summary>The scene that a loose root ends with; none for one that outlives every scene.</summary>
    internal string? Scene { get; set; }

    private Matrix3x2 ParentToStage => Parent?.LocalToStage ?? Host?.WorldToStage ?? scenes.WorldToStage;

    public Vector2 StageToLocal(Vector2 point) => LocalToStage.Unproject(point);

    public Vector2 WorldToLocal(Vector2 point) => LocalToWorld.Unproject(point);

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        scenes.Enlist(behaviour);
        Runtime.Guard(behaviour, static created => created.OnCreate());
        if (behaviour.IsRunning)
        {
            Runtime.Guard(behaviour, static created => created.OnActivate());
        }

        return behaviour;
    }

    public T? Find<T>()
        where T : Behaviour
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : Behaviour => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>The descendant at a path of names, such as "Root/BlockHome".</summary>
    public SceneObject Child(string path) => path.Split('/').Aggregate(
        this, (node, name) => node.FindChild(name) ?? throw new InvalidOperationException($"{Name} has no child {path}."));

    /// <summary>A destroyed object stays out of the tree, and one given to a destroyed parent ends with it.</summary>
    /// <param name="keepPlace">Whether it stays where and as large as it is seen, or keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        var wasActive = IsActiveInTree;
        var seen = keepPlace ? LocalToStage : default;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            scenes.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }

        if (keepPlace && Matrix3x2.Invert(ParentToStage, out var stageToParent))
        {
            var local = seen * stageToParent;
            Position = local.Translation;
            Scale = local.AxisLengths();
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        }

        NotifyIfActivityChanged(wasActive);
    }

    public void KeepAcrossScenes() => Scene = null;

    /// <summary>Deactivates and activates the object, which plays its particles anew.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>It leaves the tree and its routines end now; its destruction callbacks run at the end of the frame.</summary>
    public void Destroy()
    {
        Detach();
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    internal void MoveInto(SceneHost host)
    {
        Detach();
        Host = host;
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
        }
        else if (Host is not null)
        {
            Host.Forget(this);
        }
        else
        {
            scenes.RemoveRoot(this);
        }

        Parent = null;
        Host = null;
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        scenes.Doom(behaviours);
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void NotifyIfActivityChanged(bool wasActive)
    {
        if (wasActive != IsActiveInTree && !IsDestroyed)
        {
            NotifyActivity(wasActive ? static behaviour => behaviour.OnDeactivate() : static behaviour => behaviour.OnActivate());
        }
    }

    private void NotifyActivity(Action<Behaviour> callback)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            Runtime.Guard(behaviours[i], callback);
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].NotifyActivity(callback);
            }
        }
    }
}
