namespace Velmor.Tools.Headless;

/// <summary>
/// Sees and touches the app as a player does. A tap goes through real hit testing, so one on a covered, hidden or disabled
/// button fails. A widget is named by its dotted path from any component, and the topmost of that name is meant.
/// </summary>
public static class Finger
{
    private const double Patience = 2;

    /// <summary>The components of the pages and windows on the stage, bottom first.</summary>
    public static IReadOnlyList<string> Screens(this HeadlessApp app) =>
        [.. app.Runtime.Stage.Children.Where(child => child.IsShown).Select(child => child.Name)];

    public static bool Shows(this HeadlessApp app, string path) => app.Seen(path).Any();

    public static Widget Find(this HeadlessApp app, string path) => app.Find<Widget>(path);

    public static T Find<T>(this HeadlessApp app, string path)
        where T : Widget => app.Seen(path).OfType<T>().FirstOrDefault() ??
        throw new InvalidOperationException($"No {typeof(T).Name} \"{path}\" is seen on {string.Join(", ", app.Screens())}.");

    public static string TextOf(this HeadlessApp app, string path) => app.Find(path).Text;

    public static bool CanTap(this HeadlessApp app, string path) => app.Reachable(path) is not null;

    /// <summary>Waits a moment, as a player would, for a widget that is still arriving; then taps it.</summary>
    public static void Tap(this HeadlessApp app, string path)
    {
        for (var waited = 0.0; !app.CanTap(path); waited += HeadlessApp.FrameSeconds)
        {
            if (waited > Patience)
            {
                var cover = app.Runtime.Stage.TargetAt(app.Find(path).StageCenter);
                var reached = (cover as Widget)?.Name ?? "nothing";
                throw new InvalidOperationException($"\"{path}\" can't be tapped: the touch reaches {reached}.");
            }

            app.Step();
        }

        var widget = app.Reachable(path)!;
        app.Advance(app.Hesitation);
        app.Tap(widget.StageCenter);
    }

    /// <summary>Presses and lifts within one frame.</summary>
    public static void Tap(this HeadlessApp app, Vector2 point)
    {
        app.Runtime.Input.Press(point);
        app.Release(point);
    }

    public static void Press(this HeadlessApp app, Vector2 point)
    {
        app.Runtime.Input.Press(point);
        app.Step();
    }

    /// <summary>Moves the pressed finger in a straight line.</summary>
    public static void MoveTo(this HeadlessApp app, Vector2 point, double seconds = 0.2)
    {
        var from = app.Runtime.Input.Position;
        var frames = Math.Max(1, (int)(seconds / HeadlessApp.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            app.Runtime.Input.Move(Vector2.Lerp(from, point, frame / (float)frames));
            app.Step();
        }
    }

    /// <remarks>A scene that the touch opens is waited for, as a player waits to see it before the next touch.</remarks>
    public static void Release(this HeadlessApp app, Vector2? point = null)
    {
        app.Runtime.Input.Release(point ?? app.Runtime.Input.Position);
        app.Step();
        while (app.Runtime.Scenes.IsOpening)
        {
            app.Step();
        }
    }

    public static void Drag(this HeadlessApp app, Vector2 from, Vector2 to, double seconds = 0.2)
    {
        app.Press(from);
        app.MoveTo(to, seconds);
        app.Release();
    }

    /// <summary>Turns the wheel over a list, and waits for the list to come to rest.</summary>
    public static void Scroll(this HeadlessApp app, string list, float notches)
    {
        app.Runtime.Input.Wheel(app.Find(list).StageCenter, notches);
        app.Advance(1);
    }

    private static Widget? Reachable(this HeadlessApp app, string path) =>
        app.Seen(path).FirstOrDefault(widget => app.Runtime.Stage.TargetAt(widget.StageCenter) == widget);

    private static IEnumerable<Widget> Seen(this HeadlessApp app, string path)
    {
        var names = path.Split('.', 2);
        return app.Runtime.Stage.Children.Reverse().Where(screen => screen.IsShown)
            .SelectMany(screen => ((screen as Component)?.Descendants() ?? []).Prepend(screen))
            .Where(widget => widget.Name == names[0])
            .Select(widget => names.Length == 1 ? widget : (widget as Component)?.Find(names[1]))
            .OfType<Widget>()
            .Where(widget => widget.IsOnStage);
    }
}
