using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// All state of one run of the app. Every <c>Instance</c> and every cache resolves through <see cref="Current"/>, so a
/// test can quit and relaunch the app in one process, and tests can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> services = [];

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Logger = new Logger(options.Log);
        Calendar = options.Calendar;
        Random = options.Random;
        Sound = options.Sound;
        Resources = new Resources(options.DataFolder, options.PreloadPictures);
        PlayerFiles = new PlayerFiles(options.PlayerFolder);
        Preferences = new Preferences(PlayerFiles, Logger);
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenRunner(Clock);
        Scenes = new Scenes();
        Kit = new UiKit(Resources);
        Stage = new Stage();
        Input = new PointerInput(Stage);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Clock Clock { get; } = new();

    public TimeProvider Calendar { get; }

    public Random Random { get; }

    public Logger Logger { get; }

    public ISoundOutput Sound { get; }

    public Resources Resources { get; }

    public Templates Templates { get; } = new();

    public PlayerFiles PlayerFiles { get; }

    public Preferences Preferences { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public Scenes Scenes { get; }

    public UiKit Kit { get; }

    public Stage Stage { get; }

    public PointerInput Input { get; }

    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Runs one callback. A fault in it is logged and ends that callback only.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Log.Error("A callback failed.", fault);
        }
    }

    /// <summary>Makes this the runtime of the calling thread.</summary>
    public void Enter() => current = this;

    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>For a base class, whose instance is to be found under its own type.</summary>
    public void ProvideAsItself(object service) => services[service.GetType()] = service;

    public void Withdraw(Type type) => services.Remove(type);

    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>This run's one <typeparamref name="T"/>, made at its first use.</summary>
    public T Shared<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Advances the app by one frame. The host draws afterwards.</summary>
    public void Step(float elapsedSeconds)
    {
        Enter();
        Clock.Advance(elapsedSeconds);
        Scenes.BeginStep();
        Resources.JustRead.Clear();
        Resources.ReportBrokenPictures();

        // A touch waits until a scene built in the last step has begun, so that it reaches none of its screens unset.
        if (!Scenes.AwaitsFirstFrames)
        {
            Input.Dispatch();
        }

        Scenes.ApplyChanges();
        Scenes.RunFirstFrames();
        while (Clock.TakePhysicsStep())
        {
            Scenes.RunPhysicsStep();
        }

        Scenes.RunFrame();
        Routines.Run();
        Tweens.Run();
        Scenes.ApplyChanges();
        Scenes.DestroyDoomed();
        Preferences.Commit(Clock.RealTime);
    }

    /// <summary>The app went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        Input.Interrupt();
        Scenes.NotifyPause(paused);
        Preferences.Commit(Clock.RealTime);
    }

    public void Dispose()
    {
        // Pausing is the last call that a phone promises, so it is where games save.
        SetPaused(true);
        Preferences.Dispose();
        Resources.Dispose();
        current = null;
    }
}
