using System.Text.RegularExpressions;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Bench;

/// <summary>The figures that only the real executable in a real window can give.</summary>
internal static class WindowBench
{
    private const int Starts = 5;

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
        var starts = Enumerable.Range(0, Starts).Select(_ => FirstFrameMs(executable, display)).Order().ToList();
        Console.WriteLine(
            $"From the executable's start to its first frame: {starts[Starts / 2]} ms (median of {string.Join(", ", starts)})");

        using var game = new RealGame(executable, display);
        Console.WriteLine(game.WaitForLog("Main page").Split("INF ")[1]);

        // The just-in-time compiler is still polishing for a while after the hub has loaded.
        Thread.Sleep(IdleTime);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        game.Process.Refresh();
        Console.WriteLine(Invariant.Format(
            "Idle on the main page: {0:0.0}% of a core, {1} MB resident",
            100 * (game.Process.TotalProcessorTime - before) / IdleTime,
            game.Process.WorkingSet64 >> 20));
    }

    private static int FirstFrameMs(string executable, VirtualDisplay display)
    {
        using var game = new RealGame(executable, display);
        return Invariant.ParseInt(Regex.Match(game.WaitForLog("First frame after"), @"after (\d+) ms").Groups[1].Value);
    }
}
