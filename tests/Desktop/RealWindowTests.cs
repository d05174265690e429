/*
 * Runs the executable on a virtual display and judges it from outside: by its pixels, its exit
 * code, its error output and the files in its folder. One test plays a whole session up to the
 * signal that ends it. The other starts it under conditions that it must refuse. Both use Refusal,
 * which waits for such a process to end and returns the one line it printed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Desktop;

/// <summary>The real executable, which runs in real time.</summary>
public sealed class RealWindowTests
{
    [Fact]
    public void ItPlaysInAResizedWindowMakesSoundRefusesASecondCopyAndSavesOnASignal()
    {
        using var display = new VirtualDisplay(1000, 800);
        // SDL's disk driver writes the samples to a file instead of a sound device, where the test
        // can look for one that isn't zero.
        var toFile = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "{folder}/sound.raw",
        };
        using var game = new RealGame(RealGame.Executable, display, toFile);
        game.WaitForMainPage();

        game.Resize(900, 700);
        game.WaitForMainPage();
        var (levelBar, panel) = (new Vector2(200, 90), new Vector2(140, 1000));
        game.WaitForColor(panel, color => color == new SkiaSharp.SKColor(0xFFFFF7EA), meanwhile: () => game.Click(levelBar));

        // The second copy has to start while the first still runs on the same folder, so this
        // comes before the signal.
        Assert.Contains(
            "already running",
            Refusal(display.Prepare(RealGame.Executable, "--data-dir", game.Folder), display),
            StringComparison.Ordinal);
        RealGame.Signal(game.Process, "TERM");
        game.Process.WaitForExit();

        Assert.Equal(0, game.Process.ExitCode);
        // Opened only after the exit, the store shows what was saved on the way out.
        using var store = new Preferences(new PlayerFiles(game.Folder), new Logger(new RecordedLog()));
        Assert.Equal((100, 1), (store.GetInt("playerTCoin"), store.GetInt("isLevBar")));
        Assert.DoesNotContain(" ERR ", File.ReadAllText(Path.Combine(game.Folder, "log.txt")), StringComparison.Ordinal);
        Assert.True(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(game.Folder, "sound.raw")))
            .ContainsAnyExcept((short)0));
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--data-dir=/dev/null/folder", "can't be written")]
    [InlineData("--data-dir={temp}", "no display")]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string argument, string words)
    {
        var temp = Directory.CreateTempSubdirectory("velmor-");
        var start = new ProcessStartInfo(
            RealGame.Executable, [argument.Replace("{temp}", temp.FullName, StringComparison.Ordinal)]);
        // With neither an X display nor an existing Wayland one, the case with a usable folder
        // gets as far as looking for a display.
        start.Environment.Remove("DISPLAY");
        start.Environment["WAYLAND_DISPLAY"] = "none";

        var line = Refusal(start);

        temp.Delete(recursive: true);
        Assert.Contains(words, line, StringComparison.Ordinal);
    }

    /// <param name="display">Where the refusal is also shown in a window, which waits for its button.</param>
    private static string Refusal(ProcessStartInfo start, VirtualDisplay? display = null)
    {
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        if (display is not null)
        {
            var shown = Stopwatch.StartNew();
            string? box;
            while ((box = display.WindowTitled("Velmor Puzzles can't start")) is null)
            {
                // Gives up early if the process ends, since no window can then appear.
                Assert.True(shown.Elapsed < TimeSpan.FromSeconds(30) && !process.HasExited, "No window says why.");
                Thread.Sleep(100);
            }

            // The process waits for this key, and reading its error output to the end would
            // otherwise wait with it.
            display.XdoTool("key", "--window", box, "Return");
        }

        // Read before waiting for the exit, because a process that fills the pipe would block and
        // never end.
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.InRange(process.ExitCode, 1, 2);
        return Assert.Single(said.Trim().Split('\n'));
    }
}
