/*
 * Exercises the services under the game: events, timers, logging, curves, save files and the
 * writing of durations. xUnit builds a new instance for each test, so each one starts its own
 * HeadlessApp and disposes it afterwards. Callbacks write their names into the shared list of
 * calls, whose order and content the tests then compare; time passes only when a test steps or
 * advances the app.
 */
using TileVarnGame;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class FrameworkTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Start();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Target "a" throws, which must be logged once under the event's name without stopping "b".
    /// The second listener of "b" is not called, and "c" expects an int that this Emit does not
    /// carry.
    /// </summary>
    [Fact]
    public void AnEventReachesEachTargetsFirstListenerOfItsArityPastOneThatThrows()
    {
        app.Log.ToleratesErrors = true;
        var events = EventSystem.Instance;
        events.On(EventType.GameQuit, "a", () => throw new InvalidOperationException());
        events.On(EventType.GameQuit, "b", () => calls.Add("first"));
        events.On(EventType.GameQuit, "b", () => calls.Add("second"));
        events.On<int>(EventType.GameQuit, "c", _ => calls.Add("with an argument"));

        events.Emit(EventType.GameQuit);

        Assert.Equal(["first"], calls);
        Assert.Contains("GameQuit", Assert.Single(app.Log.Errors));
    }

    [Fact]
    public void ACountedTimerCompletesAndOneCancelledTwiceIsHandedOutOnce()
    {
        var timers = TimerManager.Instance;
        var cancelled = timers.AddTimer(0.1f, () => calls.Add("cancelled"));
        timers.CancelTimer(cancelled);
        // If the second cancel made the same timer available twice, the two timers added below
        // would share it and the recorded calls would differ.
        timers.CancelTimer(cancelled);
        app.Step();
        timers.AddTimer(0.1f, 3, 0.5f, () => calls.Add("tick"), completeFunc: () => calls.Add("done"));
        // At 0.65 seconds this falls between the second and third tick, so the expected order also
        // checks the spacing of the ticks.
        timers.AddTimer(0.65f, () => calls.Add("once"));

        app.Advance(2);

        Assert.Equal(["tick", "tick", "once", "tick", "done"], calls);
    }

    [Fact]
    public void ASecondsEntryRestsWhileHungUpAndKeepsItsCallbackUntilItIsGone()
    {
        var schedule = TimerManager.Instance.Seconds;
        // Half a second of offset keeps the whole-second beat in the middle of each window
        // measured below, away from its edges.
        app.Advance(0.5);
        string NextSecond(Action<string> change)
        {
            calls.Clear();
            change("id");
            app.Advance(1);
            return string.Concat(calls);
        }

        Action<string> Add(string call) => id => schedule.AddSecondsSchedule(id, () => calls.Add(call));
        Action<string> stop = schedule.StopSechondsSchedule, resume = schedule.ResumeSechondsSchedule;
        // The changes build on each other under one id. Stopping and adding "b" at once still runs
        // "a", because the stopped entry has not gone yet and keeps its callback; after a stop, a
        // resume does not bring it back, and by then "c" can register afresh.
        Action<string>[] changes = [Add("a"), schedule.HangUpSecondsSchedule, resume, stop + Add("b"), stop + resume, Add("c")];

        Assert.Equal(["a", "", "a", "a", "", "c"], changes.Select(NextSecond).ToList());
    }

    [Fact]
    public void TheLogLevelHoldsBackLighterLines()
    {
        LogUtils.Warn("tile {0}", 7);
        LogUtils.SetLogLevel(LOG_LEVEL.error);
        LogUtils.Warn("unheard");

        Assert.Equal(["Quorrin->tag:warn!! tile 7"], app.Log.Warnings);
    }

    [Theory]
    [InlineData(LOG_LEVEL.all, true, true, true)]
    [InlineData(LOG_LEVEL.warn, false, true, true)]
    [InlineData(LOG_LEVEL.error, false, false, true)]
    [InlineData(LOG_LEVEL.DontAllow, false, false, false)]
    public void EveryLineNamesItsTagOnItsOwnChannel(LOG_LEVEL level, bool isTraced, bool isWarned, bool isErred)
    {
        app.Log.ToleratesErrors = true;
        // Lines already logged while the app started are counted first and sliced off below, so
        // that only this test's lines are compared.
        var (infos, warnings, errors) = (app.Log.Infos.Count, app.Log.Warnings.Count, app.Log.Errors.Count);
        LogUtils.SetLogLevel(level);

        LogUtils.Trace("tile {0}", 7);
        // Without arguments the text is not formatted, so the braces come out as they stand.
        LogUtils.Log("tray {0}");
        LogUtils.Warn("kind {0}:{1}", 3, 4);
        LogUtils.Error("slot {0}", 6);

        Assert.Equal(isTraced ? ["Quorrin->tag:trace!! tile 7", "Quorrin->tag:Log!! tray {0}"] : [], app.Log.Infos[infos..]);
        Assert.Equal(isWarned ? ["Quorrin->tag:warn!! kind 3:4"] : [], app.Log.Warnings[warnings..]);
        Assert.Equal(isErred ? ["Quorrin->tag:error!! slot 6"] : [], app.Log.Errors[errors..]);
    }

    /// <summary>
    /// At t = 0.25 the last three points weigh 27/64, 9/64 and 1/64. Each has 64 on an axis of its
    /// own, so the result shows each weight as a whole number.
    /// </summary>
    [Fact]
    public void ACubicCurveWeighsItsFourPoints() => Assert.Equal(
        new Vector3(27, 9, 1),
        BezierUtils.CalculateCubicBezierPoint(0.25f, Vector3.Zero, new(64, 0, 0), new(0, 64, 0), new(0, 0, 64)));

    [Fact]
    public void DeletingAllTakesTheStoreAndTheGamesOwnFilesOnly()
    {
        ArchiveFiles.SaveFile("NewPlayerFlag", "1");
        ArchiveFiles.SaveFile("other", "2");

        ArchiveFiles.DeleteAll();

        Assert.Empty(app.Store.Entries);
        // A file that does not exist loads as an empty string, which is how the deleted one shows
        // here.
        Assert.Equal(("", "2"), (ArchiveFiles.LoadFile("NewPlayerFlag"), ArchiveFiles.LoadFile("other")));
    }

    /// <summary>
    /// The brief form drops whole hours, so 3725 seconds, or 1:02:05, read 02:05; the long form
    /// lets the hours grow past two digits.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3725, "02:05", "01:02:05")]
    [InlineData(360_000, "00:00", "100:00:00")]
    public void DurationsAreWrittenWithAndWithoutHours(int seconds, string brief, string whole) =>
        Assert.Equal((brief, whole), (TimeData.TimeConversion2(seconds), TimeUtils.ConvertSecondTimeToString(seconds)));

    [Fact]
    public void ASaveFileReadsBackAndADamagedOneIsKept()
    {
        ArchiveFiles.SaveFile("sound", new LevelArchives(14));
        ArchiveFiles.SaveFile("cut", """{"lev""");

        Assert.Equal(new LevelArchives(14), ArchiveFiles.LoadFromFile<LevelArchives>("sound"));
        // Text that cannot be parsed loads as null, and the file is set aside under a new name so
        // its content is not lost.
        Assert.Null(ArchiveFiles.LoadFromFile<LevelArchives>("cut"));
        Assert.True(File.Exists(Path.Combine(app.Folder, "cut.save.damaged-1")));
    }
}
