/*
 * Gives engine tests a real Runtime without the game, with recorded log and sounds. A test puts
 * markup or objects on the stage, moves time on with Advance or Touch, and inspects the objects or
 * a Screenshot. Advance and Screenshot throw if the log holds a fault, so an error fails the test
 * that caused it.
 */
using System.Xml.Linq;
using SkiaSharp;
using Velmor.Tools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Engine;

/// <summary>A runtime with nothing on it, in a temporary folder.</summary>
internal sealed class BareEngine : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmor-");
    private int packages;

    /// <summary>
    /// The field and property initializers run before this body, so the folder, log and sounds
    /// exist by now. The fixed seed makes random choices repeat from run to run.
    /// </summary>
    public BareEngine() => Runtime = new Runtime(new RuntimeOptions
    {
        DataFolder = Repository.Data,
        PlayerFolder = folder.FullName,
        Calendar = TimeProvider.System,
        Random = new Random(1),
        Log = Log,
        Sound = Sounds,
        PreloadPictures = false,
    });

    public Runtime Runtime { get; }

    public RecordedLog Log { get; } = new();

    public RecordedSounds Sounds { get; } = new();

    /// <summary>Builds a component from the content of its root element, and puts it on the stage.</summary>
    public Component Show(string content, string item = """<button size="200,100" />""")
    {
        // The counter gives each call a package folder of its own, so that several pages can be
        // shown in one test.
        var package = folder.CreateSubdirectory($"Package{packages++}");
        XElement.Parse($"<component>{content}</component>").Save(Path.Combine(package.FullName, "Page.xml"));
        File.WriteAllText(Path.Combine(package.FullName, "Item.xml"), item);
        return Runtime.Stage.Add(Runtime.Kit.Create(Runtime.Kit.AddPackage(package.FullName).Name, "Page"));
    }

    public void Advance(double seconds = HeadlessApp.FrameSeconds)
    {
        // Time is rounded to whole frames, so half a frame or less runs none.
        for (var frames = Math.Round(seconds / HeadlessApp.FrameSeconds); frames > 0; frames--)
        {
            Runtime.Step(HeadlessApp.FrameSeconds);
            Log.ThrowIfFaulted();
        }
    }

    /// <summary>Presses at the first point, passes one point a frame, and lifts at the last.</summary>
    public void Touch(params Vector2[] way)
    {
        // At least one point is needed. A single point makes a tap of two frames, one while
        // pressed and one after the release.
        Runtime.Input.Press(way[0]);
        foreach (var point in way)
        {
            Runtime.Input.Move(point);
            Advance();
        }

        Runtime.Input.Release(way[^1]);
        Advance();
    }

    public SKBitmap Screenshot(int width = 1080, int height = 1920)
    {
        // A new renderer has nothing kept from earlier frames, so the stage is drawn whole. The
        // caller owns the bitmap.
        using var renderer = new Renderer(Runtime);
        var picture = renderer.Snapshot(new Viewport(width, height));
        Log.ThrowIfFaulted();
        return picture;
    }

    public void Dispose()
    {
        // The runtime goes first, since its player folder is the one deleted next.
        Runtime.Dispose();
        folder.Delete(recursive: true);
    }
}
