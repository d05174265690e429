using SkiaSharp;
using Velmor.Common;
using Velmor.Desktop.StandIns;

namespace Velmor.Tools.Headless;

/// <summary>
/// The whole app without a window: a hand-stepped clock, a temporary folder, a recorded log and recorded sounds. Unless told
/// otherwise, any error that the app logs is thrown from the frame in which it happened.
/// </summary>
public sealed class HeadlessApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float LongestLoading = 6;

    private readonly HeadlessOptions options;
    private Runtime? runtime;
    private Renderer? renderer;
    private int launches;

    /// <summary>Nothing is launched yet; see <see cref="Start"/>.</summary>
    public HeadlessApp(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        Calendar = new HandCalendar(this.options.Now, this.options.TimeZone);
        Device = new ScriptedDevice { Locale = this.options.Locale };
    }

    /// <summary>Before every frame.</summary>
    public event Action? Stepping;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmor-").FullName;

    /// <summary>Seconds that a tap waits after its widget has come within reach.</summary>
    public double Hesitation { get; set; }

    public HandCalendar Calendar { get; }

    public RecordedLog Log { get; } = new();

    public RecordedSounds Sounds { get; } = new();

    public ScriptedDevice Device { get; }

    /// <summary>The services of the current launch, unless the options ask for the desktop's stand-ins.</summary>
    public ScriptedServices Services { get; private set; } = new();

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The app isn't running.");

    public Renderer Renderer => renderer ??= new Renderer(Runtime);

    public Preferences Store => Runtime.Preferences;

    public MainUI Hub => Runtime.Get<MainUI>();

    /// <summary>A new player's app on its main page, ready for touches.</summary>
    /// <param name="arrange">Writes to the store before the first launch, which keeps whatever is sound.</param>
    public static HeadlessApp Start(HeadlessOptions? options = null, Action<Preferences>? arrange = null)
    {
        var app = new HeadlessApp(options);
        app.Launch();
        arrange?.Invoke(app.Store);
        app.FinishLoading();
        return app;
    }

    /// <summary>Starts a run. Its first frame hasn't happened yet.</summary>
    public void Launch()
    {
        runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            PlayerFolder = Folder,
            Calendar = Calendar,
            Random = new Random(options.Seed + launches++),
            Log = Log,
            Sound = Sounds,
            PreloadPictures = options.PreloadPictures,
        });
        Services = new ScriptedServices();
        var platform = options.UsesStandIns ? DesktopPlatform.Create(Device) : Services.ToPlatform(Device);
        Collection.Launch(runtime, platform, options.Games());
    }

    /// <summary>Runs through the loading page and on until the hub has opened whatever it opens at a start.</summary>
    public void FinishLoading()
    {
        AdvanceUntil(() => Runtime.Find<MainUI>() is not null, LongestLoading);
        Advance(0.8);
    }

    public void Quit()
    {
        renderer?.Dispose();
        runtime?.Dispose();
        (renderer, runtime) = (null, null);
        Sounds.Silence();
    }

    /// <param name="arrange">Changes the store before the new run reads it.</param>
    public void Relaunch(Action<Preferences>? arrange = null)
    {
        Quit();
        Launch();
        arrange?.Invoke(Store);
        FinishLoading();
    }

    public void Step(float seconds = FrameSeconds)
    {
        Stepping?.Invoke();
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
        Stepped?.Invoke();
        Log.ThrowIfFaulted();
    }

    public void Advance(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void AdvanceUntil(Func<bool> condition, double withinSeconds = 10)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames < 0)
            {
                var screens = string.Join(", ", this.Screens());
                throw new TimeoutException($"It didn't happen within {withinSeconds} s. On the stage: {screens}.");
            }

            Step();
        }
    }

    public SKBitmap Screenshot(int width = (int)Stage.DesignWidth, int height = (int)Stage.DesignHeight)
    {
        var picture = Renderer.Snapshot(new Viewport(width, height));
        Log.ThrowIfFaulted();
        return picture;
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(Folder, recursive: true);
    }
}
