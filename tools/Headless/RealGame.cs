/*
 * Runs the game as a child process on a virtual display and drives it from outside: xdotool clicks
 * and resizes, while results are read from the log file and from pixels on the display. Callers
 * give points in stage coordinates, which StageToScreen converts by the window's current geometry.
 * The waits, the search for the window among them, share WaitFor, which polls until it is handed a
 * non-null string, the process exits or time runs out.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velmor.Tools.Headless;

/// <summary>
/// The real executable in a real window, on a data folder of its own. Unlike the headless app it runs in real time.
/// </summary>
public sealed class RealGame : IDisposable
{
    /// <summary>
    /// Counts for each wait by itself: a colour wait whose first look has to find the window runs a
    /// second wait inside its own.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display;
    private readonly bool ownsFolder;

    /// <param name="folder">The data folder; a temporary one by default.</param>
    public RealGame(
        string executable, VirtualDisplay display, IReadOnlyDictionary<string, string>? environment = null, string? folder = null)
    {
        (this.display, ownsFolder) = (display, folder is null);
        Folder = folder ?? Directory.CreateTempSubdirectory("velmor-").FullName;
        var start = display.Prepare(executable, "--data-dir", Folder);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            // A caller can't know the temporary folder's name beforehand, so it writes {folder} in
            // a value and the real path is put in here.
            start.Environment[name] = value.Replace("{folder}", Folder, StringComparison.Ordinal);
        }

        Process = Process.Start(start)!;
    }

    /// <summary>The executable of the build that these tools belong to.</summary>
    public static string Executable => Path.Combine(AppContext.BaseDirectory, "velmor-puzzles");

    public string Folder { get; }

    public Process Process { get; }

    public Matrix3x2 StageToScreen
    {
        get
        {
            // The output is lines such as WIDTH=540, each with a whole number after the sign.
            // XdoTool trims it, since an empty last line would have no second part to parse.
            var box = display.XdoTool("getwindowgeometry", "--shell", Window).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => Invariant.ParseInt(pair[1]));
            // The left matrix applies first: the stage is fitted to the window, then moved to the
            // window's place. The other way round, the window's offset would be transformed too.
            return new Viewport(box["WIDTH"], box["HEIGHT"]).StageToPixels * Matrix3x2.CreateTranslation(box["X"], box["Y"]);
        }
    }

    /// <summary>
    /// Empty search output becomes null and keeps the wait going; of several ids, the last is
    /// taken. Only a found id is remembered, so a later use searches again after a timeout.
    /// </summary>
    private string Window => field ??=
        WaitFor(() => display.XdoTool("search", "--pid", Process.Id) is { Length: > 0 } ids ? ids.Split('\n')[^1] : null);

    /// <summary>Builds as <c>./run</c> does, compiled ahead of time.</summary>
    public static string BuildAsPlayersGetIt()
    {
        var start = new ProcessStartInfo(Path.Combine(Repository.Root, "run"), "--version") { RedirectStandardOutput = true };
        using var build = Process.Start(start)!;
        // Reading to the end waits for the build to close its output, and keeps a full pipe from
        // stalling it.
        build.StandardOutput.ReadToEnd();
        return Path.Combine(Repository.Root, "artifacts", "game", "velmor-puzzles");
    }

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id.ToText()}"]);
        // Waits for the kill command, not for the signalled process to end; a caller that needs
        // that must wait itself.
        kill.WaitForExit();
    }

    public string WaitForLog(string words) => WaitFor(() =>
    {
        var log = Path.Combine(Folder, "log.txt");
        // The shared mode lets the game go on writing while the log is read. A log that doesn't
        // exist yet counts as not found, and a line written before the call is found too.
        using var reader = File.Exists(log)
            ? new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            : null;
        return reader?.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains(words, StringComparison.Ordinal));
    });

    /// <summary>Waits until the games' tab, which the loading page lacks, shows its violet.</summary>
    public void WaitForMainPage() => WaitForColor(new Vector2(410, 1850), color => color is { Blue: > 240, Green: < 160 });

    /// <param name="meanwhile">Done again and again while the colour hasn't come.</param>
    public void WaitForColor(Vector2 stagePoint, Func<SKColor, bool> isWanted, Action? meanwhile = null) => WaitFor(() =>
    {
        meanwhile?.Invoke();
        var (x, y) = ToScreen(stagePoint);
        return isWanted(display.ColorAt(x, y)) ? "" : null;
    });

    public void Click(Vector2 stagePoint)
    {
        var (x, y) = ToScreen(stagePoint);
        display.XdoTool("mousemove", x, y, "click", 1);
    }

    public void Resize(int width, int height) =>
        display.XdoTool("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);

    public void Dispose()
    {
        Process.Kill();
        // Kill returns before the process is gone, and the folder shouldn't be deleted under a
        // game that still writes to it.
        Process.WaitForExit();
        Process.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private (int X, int Y) ToScreen(Vector2 stagePoint)
    {
        var pixel = Vector2.Transform(stagePoint, StageToScreen);
        return ((int)pixel.X, (int)pixel.Y);
    }

    private string WaitFor(Func<string?> look)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !Process.HasExited; Thread.Sleep(100))
        {
            if (look() is { } found)
            {
                return found;
            }
        }

        // The error stream is read only after an exit, as reading it to the end would block on a
        // running game.
        throw new TimeoutException(
            Process.HasExited ? $"The game ended: {Process.StandardError.ReadToEnd()}" : "The game didn't get there in time.");
    }
}
