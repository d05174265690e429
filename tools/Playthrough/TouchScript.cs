using Velmor.Tools.Headless;

namespace Velmor.Tools.Playthrough;

/// <summary>What a finger did on the headless app, written down so that the mouse can do the same in a real window.</summary>
public sealed class TouchScript
{
    // The real game keeps its own time, and may be a little behind the recording.
    private const double SlackBeforePress = 0.15;
    private const double WindowOpeningSeconds = 0.35;

    private readonly List<(double Wait, Vector2 Point, bool Presses, bool Lifts)> moves = [];

    public double Seconds => moves.Sum(move => move.Wait);

    public static TouchScript Record(HeadlessApp app, Action play)
    {
        var script = new TouchScript();
        var (input, clock) = (app.Runtime.Input, app.Runtime.Clock);
        var (wasDown, last, lastTime) = (false, input.Position, clock.RealTime);
        app.Hesitation = WindowOpeningSeconds;
        app.Stepped += Note;
        play();
        app.Stepped -= Note;
        return script;

        void Note()
        {
            var lifts = (wasDown || input.WasPressed) && !input.IsDown;
            if (input.WasPressed || lifts || input.Position != last)
            {
                var wait = clock.RealTime - lastTime + (input.WasPressed ? SlackBeforePress : 0);
                script.moves.Add((wait, input.Position, input.WasPressed, lifts));
                (wasDown, last, lastTime) = (input.IsDown, input.Position, clock.RealTime);
            }
        }
    }

    /// <summary>Returns after the last move that falls within the given time, at that time.</summary>
    public void Replay(RealGame game, VirtualDisplay display, double seconds = double.PositiveInfinity)
    {
        var toScreen = game.StageToScreen;
        var commands = new List<object> { "mouseup", 1 };
        var left = Math.Min(seconds, Seconds + 1);
        foreach (var (wait, point, presses, lifts) in moves.TakeWhile(move => move.Wait <= left))
        {
            var pixel = Vector2.Transform(point, toScreen);
            commands.AddRange(["sleep", wait, "mousemove", (int)pixel.X, (int)pixel.Y]);
            commands.AddRange(presses ? ["mousedown", 1] : []);
            commands.AddRange(lifts ? ["mouseup", 1] : []);
            left -= wait;
        }

        display.XdoTool([.. commands, "sleep", left]);
    }
}
