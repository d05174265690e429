/*
 * Plays the app at random for a stretch of game time and reports what went wrong. Run repeats one
 * cycle: WaitForTargets finds what can be touched, Act does one thing, and Inspect looks at the
 * outcome. A single Random, made from the seed, drives every choice, so adding, removing or
 * reordering a call to it changes what a given seed plays. Findings are thrown from wherever they
 * are noticed and become the report's Failure in Run.
 */
using Velmor.Common;
using Velmor.Desktop.StandIns;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Monkey;

/// <param name="Failure">None when the run went well.</param>
public sealed record MonkeyReport(int Seed, IReadOnlySet<string> Screens, string? Failure, IReadOnlyList<string> LastActions);

/// <summary>
/// Taps, drags, waits, moves the date and relaunches at random. It fails on a logged error, a negative balance, or a screen that
/// takes no touch for too long.
/// </summary>
/// <param name="game">A game to keep going back into; none roams everywhere.</param>
public sealed class Monkey(int seed, GlobalConfig.GameStr? game = null)
{
    /// <summary>
    /// Measured by Seconds, which is the app's clock and not the time on the wall.
    /// </summary>
    private const double DeadEndSeconds = 15;
    private const int ActionsRemembered = 15;

    // Taken as often as any other button, these would end every game within seconds.
    private static readonly string[] WaysOut = ["btnHome", "btnPause", "btnAdd", "btnBack", "btnSetting"];

    private readonly Random random = new(seed);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly Queue<string> actions = new();
    private HeadlessApp app = null!;
    /// <summary>
    /// The game time played before the latest relaunch. Seconds adds the current clock to it, which
    /// keeps the run's length and the logged times growing across relaunches.
    /// </summary>
    private double secondsInEarlierRuns;

    public Func<IReadOnlyList<GameModule>> Games { get; init; } = Desktop.Games.All;

    /// <summary>Starts with the locks of a new player, where otherwise every game is open.</summary>
    public bool IsNewPlayer { get; init; }

    private double Seconds => secondsInEarlierRuns + app.Runtime.Clock.RealTime;

    public MonkeyReport Run(double minutes)
    {
        string? failure = null;
        using (app = HeadlessApp.Start(new HeadlessOptions { Seed = seed, UsesStandIns = true, Games = Games }))
        {
            try
            {
                if (!IsNewPlayer)
                {
                    app.UnlockAll();
                }

                while (Seconds < minutes * 60)
                {
                    Act(WaitForTargets());
                    Inspect();
                }
            }
            catch (Exception fault)
            {
                // A finding explains itself in its message; any other exception is told in full,
                // with its stack trace.
                failure = fault is MonkeyFinding ? fault.Message : fault.ToString();
            }
        }

        return new MonkeyReport(seed, screens, failure, [.. actions]);
    }

    /// <summary>
    /// Looks before it advances, so a screen that is ready costs no time. Otherwise it moves on in
    /// steps of 0.1 s, about 150 of them before giving up, and checks the balance at each. The list
    /// it returns is never empty, which Choose relies on.
    /// </summary>
    private List<TouchTarget> WaitForTargets()
    {
        for (var since = Seconds; Seconds - since < DeadEndSeconds; app.Advance(0.1))
        {
            CheckBalance();
            if (TouchTarget.AllIn(app.Runtime) is { Count: > 0 } targets)
            {
                return targets;
            }
        }

        // This local hides the field: it holds the screens shown now, not those visited so far.
        var screens = string.Join(", ", app.Screens());
        throw new MonkeyFinding($"A dead end: nothing took a touch for {DeadEndSeconds} s on {screens}.");
    }

    /// <summary>
    /// The arms are tried in order, so each takes the rolls from the previous bound up to its own:
    /// 2 in 1000 relaunch, 3 move the date, 20 wait. Where btnHome isn't shown, rolls 12 to 17 fall
    /// through to the wait, which then takes 26.
    /// </summary>
    private void Act(List<TouchTarget> targets)
    {
        var target = Choose(targets);
        switch (random.Next(1000))
        {
            case < 2:
                Do("relaunch", Relaunch);
                break;
            case < 5:
                // From 30 hours back to 79 hours ahead, so the date can also go backwards.
                var hours = random.Next(-30, 80);
                Do($"move the date by {hours} h", () => app.Calendar.Advance(TimeSpan.FromHours(hours)));
                break;
            case < 10:
                // The first factor is 0 a third of the time, so an empty purse comes up often; the
                // most is 2 * 599 = 1198.
                var coins = random.Next(3) * random.Next(600);
                Do($"set the coins to {coins}", () => app.SetCoins(coins));
                break;
            case < 12:
                var message = new PushMessage("monkey", "1", "news", (GlobalConfig.ProductName, "!"));
                Do("push a message", () => ((LocalBackend)Platform.Current.Backend).Deliver(message));
                break;
            case < 18 when app.Shows("btnHome"):
                Do("play well for a while", () => SkilledSpell.Play(app, random.NextDouble() * 90));
                break;
            case < 38:
                Do("wait", () => app.Advance(random.NextDouble() * 6));
                break;
            case < 90:
                var point = AnyPoint();
                Do($"tap {point}", () => app.Tap(point));
                break;
            // Buttons are mostly tapped and other targets mostly dragged: rolls 90 to 129 drag a
            // button, but 90 to 559 drag anything else.
            case var roll when roll < (target.IsButton ? 130 : 560):
                // Half the drags end anywhere. The others stay near: a third of a point's distance
                // from the middle is at most a sixth of the stage each way, such as 100 on a width
                // of 600.
                var end = random.Next(2) == 0 ? AnyPoint() : target.Point + ((AnyPoint() - (Stage.DesignSize / 2)) / 3);
                Do($"drag {target} to {end}", () => Drag(target.Point, end));
                break;
            default:
                Do($"tap {target}", () => app.Tap(target.Point));
                break;
        }

        // Mostly a player's pace, and now and then two touches in neighbouring frames.
        app.Advance(random.Next(5) == 0 ? 0 : random.NextDouble() * 0.4);
    }

    /// <summary>
    /// The wanted game's card wins whenever it can be touched. Otherwise 11 picks in 12 leave out
    /// the ways out, unless nothing else is there.
    /// </summary>
    private TouchTarget Choose(List<TouchTarget> targets)
    {
        if (game is not null && targets.Find(target => target.Name == game.ToString()) is { } card)
        {
            return card;
        }

        var wanted = targets.FindAll(target => !WaysOut.Contains(target.Name));
        var pool = wanted.Count > 0 && random.Next(12) > 0 ? wanted : targets;
        return pool[random.Next(pool.Count)];
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        app.Press(from);
        app.MoveTo(to, random.NextDouble() * 0.3);
        // One drag in twenty is cancelled before its release.
        if (random.Next(20) == 0)
        {
            app.Runtime.Input.Cancel();
        }

        app.Release();
    }

    private void Relaunch()
    {
        // Has to come before the relaunch, while the old clock can still be read. Seconds already
        // holds the earlier runs, so it is assigned and not added: 40 s, then 25 s more, gives 65.
        secondsInEarlierRuns = Seconds;
        app.Relaunch();
    }

    private void CheckBalance()
    {
        if (app.Hub.TCoin < 0)
        {
            throw new MonkeyFinding($"The balance is {app.Hub.TCoin}.");
        }
    }

    /// <summary>
    /// Screens are recorded with Count and not Any, since Any would stop at the first new one and
    /// leave the rest out of the report.
    /// </summary>
    private void Inspect()
    {
        CheckBalance();

        // Drawing has faults of its own, but is too slow to do after every action.
        var isNew = app.Screens().Count(screens.Add) > 0;
        if (isNew || random.Next(150) == 0)
        {
            // The picture itself is thrown away; it is drawn only so that a fault in drawing shows
            // up.
            app.Screenshot(270, 480).Dispose();
        }
    }

    private Vector2 AnyPoint() => new(random.Next((int)Stage.DesignWidth), random.Next((int)Stage.DesignHeight));

    private void Do(string description, Action action)
    {
        // Noted before the action runs, so that an action that throws is the last one in the
        // report. The time and the screen are those from before it.
        actions.Enqueue(Invariant.Format("{0,8:0.00} s  {1}: {2}", Seconds, app.Screens().LastOrDefault(), description));
        if (actions.Count > ActionsRemembered)
        {
            actions.Dequeue();
        }

        action();
    }

    private sealed class MonkeyFinding(string message) : Exception(message);
}
