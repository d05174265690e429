/*
 * Runs the desktop game from start to exit. Run calls Play and turns the expected start failures
 * into a message and an exit code. Play builds the log, runtime and window, launches the games,
 * and then repeats one loop: pump events, step and present, tidy memory, wait for the beat.
 * Closing the window ends the loop, and so does cancelling the shared token, which the signals and
 * the system device can do.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Velmor.Common;
using Velmor.Desktop.StandIns;

namespace Velmor.Desktop;

/// <summary>The one place where the window, the sound device, the stand-ins and the games are wired together and run.</summary>
internal static class DesktopApp
{
    public static int Run(string playerFolder, bool editor)
    {
        try
        {
            Play(playerFolder, editor);
            return 0;
        }
        catch (Exception fault) when (fault.GetBaseException() is StartException or PlayerFolderException or DllNotFoundException)
        {
            // The cause can arrive wrapped, as when a type initialiser fails on a missing native
            // library, so both the filter and this line look at the innermost exception. Other
            // exceptions pass on to the caller.
            var refusal = fault.GetBaseException();
            Console.Error.WriteLine(refusal.Message.Split('\n')[0]);
            StartRefusal.Show(refusal, playerFolder);
            return 1;
        }
    }

    /// <summary>The first use of the tables and of the serialiser is slow enough to make the loading page stumble.</summary>
    private static void WarmUp()
    {
        _ = GlobalConfig.TaskDic;
        // The results are dropped, as only the first-use cost matters. Reading goes through
        // StoredJson.Strict because the serialiser keeps what it has learned about a type with the
        // options used.
        JsonSerializer.Deserialize<GameInfo>(JsonSerializer.Serialize(GlobalConfig.GameListInfo[1]), StoredJson.Strict);
        JsonSerializer.Deserialize<AdsConfiger>(JsonSerializer.Serialize(new AdsConfiger("", "", "", "")), StoredJson.Strict);
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>("""{"a":{"b":"c"}}""");
        JsonSerializer.Deserialize<int[][]>(JsonSerializer.Serialize<int[][]>([[0]]), StoredJson.Strict);
    }

    private static void Play(string playerFolder, bool editor)
    {
        var memory = new MemoryKeeper();
        using var quit = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        // Both warm-ups run on pool threads and nothing waits for them, so the first frame may
        // come before they end.
        _ = Task.Run(Typesetter.WarmUp);
        _ = Task.Run(WarmUp);

        var mixer = new Mixer();
        // Disposal runs in reverse order of declaration, so the log outlives the runtime and the
        // window and can still take their last lines.
        using var log = new FileLog(Path.Combine(playerFolder, "log.txt"));
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = Folders.Data,
            PlayerFolder = playerFolder,
            Calendar = TimeProvider.System,
            Random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue)),
            Log = log,
            Sound = mixer,
        });
        using var window = new GameWindow(runtime);
        Collection.Launch(runtime, DesktopPlatform.Create(new SystemDevice(quit.Cancel)), Games.All(editor));

        var pacer = new FramePacer();
        var watch = new StartWatch(runtime);
        // The first frame has no time before it to account for, so it steps by zero.
        ShowFrame(0);
        if (!Fonts.AnyInstalled)
        {
            throw new StartException("There is no font on this machine to write with.");
        }

        // Neither is needed for the first frame, and both are slow to come.
        using var speaker = new Speaker(mixer);
        window.ShowIconWhenDecoded();
        while (!quit.IsCancellationRequested && window.PumpEvents())
        {
            // This is called for minimised frames too. Otherwise the first step after a restore
            // would get the whole time spent minimised as its elapsed time.
            var elapsed = pacer.StartFrame();
            var frameStart = Stopwatch.GetTimestamp();
            if (!window.IsMinimised)
            {
                ShowFrame(elapsed);
            }

            if (window.IsStill)
            {
                memory.Tidy();
            }
            else
            {
                // What is left of the frame goes to memory work: at 60 frames a second, a frame
                // that took 6 ms leaves about 10.7 ms. The value is negative when the frame
                // overran.
                memory.BetweenFrames(TimeSpan.FromSeconds(1.0 / runtime.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart));
            }

            speaker.IsPaused = window.IsMinimised;
            pacer.WaitForNextFrame(runtime.TargetFrameRate);
        }

        void ShowFrame(float elapsed)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.Step(elapsed);
            window.Present();
            watch.NoteFrame(start);
        }

        void Quit(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so the loop can end
            // by itself and the using declarations can clean up.
            signal.Cancel = true;
            quit.Cancel();
        }
    }
}
