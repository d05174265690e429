/*
 * Measures the built executable in a virtual display: the time to its first frame, its processor
 * use when idle, and its memory after a tour of the games. Run builds once and passes the same
 * executable and display to the measurements, which go one after another, each with a process of
 * its own. The memory tour is first recorded as a touch script on a headless app, then replayed in
 * the real window from the same folder and the same experience.
 */
using System.Text.RegularExpressions;
using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tools.Bench;

/// <summary>The figures that only the real executable in a real window can give.</summary>
internal static class WindowBench
{
    private const int Starts = 5;
    private const int EnoughToUnlockAll = 200;

    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The real window is measured on Linux only.");
            return;
        }

        var executable = RealGame.BuildAsPlayersGetIt();
        using var display = new VirtualDisplay(2560, 2260);
        // ToList pulls the starts one at a time, so they don't compete for the processor. Once
        // sorted, five values have their median at index 5 / 2 = 2.
        var starts = Enumerable.Range(0, Starts).Select(_ => FirstFrameMs(executable, display)).Order().ToList();
        Console.WriteLine(
            $"From the executable's start to its first frame: {starts[Starts / 2]} ms (median of {string.Join(", ", starts)})");

        MeasureIdle(executable, display);
        MeasureMemory(executable, display);
    }

    private static void MeasureIdle(string executable, VirtualDisplay display)
    {
        using var game = new RealGame(executable, display);
        Console.WriteLine(game.WaitForLog("Main page").Split("INF ")[1]);

        // The just-in-time compiler is still polishing for a while after the hub has loaded.
        Thread.Sleep(IdleTime);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        // Process keeps figures that it has read before, so Refresh makes it read the working set
        // anew.
        game.Process.Refresh();
        // One TimeSpan divided by another is a plain ratio: 0.5 s of processor time within 10 s
        // prints as 5.0%. Several busy threads can take it over 100.
        Console.WriteLine(Invariant.Format(
            "Idle on the main page: {0:0.0}% of a core, {1} MB resident",
            100 * (game.Process.TotalProcessorTime - before) / IdleTime,
            game.Process.WorkingSet64 >> 20));
    }

    /// <summary>Enters each game, touches its board here and there, and goes home again.</summary>
    private static void MeasureMemory(string executable, VirtualDisplay display)
    {
        using var rehearsal = HeadlessApp.Start(arrange: store => store.SetInt(PlayDataKey.playerTExp, EnoughToUnlockAll));
        var script = TouchScript.Record(rehearsal, () =>
        {
            foreach (var visited in Autopilot.AllGames)
            {
                rehearsal.Enter(visited);
                rehearsal.Advance(2);
                rehearsal.GetPastInterruptions();
                rehearsal.Drag(new Vector2(540, 1560), new Vector2(540, 1100));
                rehearsal.Tap(new Vector2(400, 900));
                rehearsal.Advance(1);
                rehearsal.GoHome();
            }
        });

        // The rehearsal has no more use for its folder.
        rehearsal.Quit();
        // Progress saved while recording would make the real game start from another state than
        // the rehearsal did, and the replayed touches would miss their targets.
        Array.ForEach(Directory.GetFiles(rehearsal.Folder), File.Delete);
        // The block disposes the store before the real game opens the same folder.
        using (var store = new Preferences(new PlayerFiles(rehearsal.Folder), new Logger(new RecordedLog())))
        {
            store.SetInt(PlayDataKey.playerTExp, EnoughToUnlockAll);
        }

        using var game = new RealGame(executable, display, folder: rehearsal.Folder);
        game.WaitForLog("Main page");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        script.Replay(game, display);
        game.Process.Refresh();
        // A line without a match gives an empty string, which the count skips, and Distinct counts
        // a game once however often it was entered.
        var played = File.ReadLines(Path.Combine(game.Folder, "log.txt")).Select(line => Regex.Match(line, @"Playing \w+").Value);
        Console.WriteLine(
            $"After playing {played.Distinct().Count(name => name.Length > 0)} games: " +
            $"{game.Process.WorkingSet64 >> 20} MB resident");
        Console.WriteLine($"The most at any moment on the way: {game.Process.PeakWorkingSet64 >> 20} MB");
    }

    /// <summary>
    /// The figure is the game's own, read from its log: "First frame after 412 ms" gives 412.
    /// </summary>
    private static int FirstFrameMs(string executable, VirtualDisplay display)
    {
        using var game = new RealGame(executable, display);
        return Invariant.ParseInt(Regex.Match(game.WaitForLog("First frame after"), @"after (\d+) ms").Groups[1].Value);
    }
}
