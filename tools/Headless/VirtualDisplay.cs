using System.Diagnostics;

namespace Velmor.Tools.Headless;

/// <summary>An X server of our own with no screen behind it, and the programs that run on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        var screen = $"{width}x{height}x24";
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-fbdir", Folder, "-screen", "0", screen];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb didn't start."));
    }

    public string Name { get; }

    private string Folder { get; } = Directory.CreateTempSubdirectory("velmor-display-").FullName;

    public ProcessStartInfo Prepare(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = Name,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["LC_ALL"] = "en_US.UTF-8",
        },
    };

    /// <returns>What it printed.</returns>
    public string XdoTool(params object[] arguments)
    {
        var words = Array.ConvertAll(arguments, argument => Invariant.Format("{0}", argument));
        using var tool = Process.Start(Prepare("xdotool", words))!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The id of a top-level window by its title, which finds windows that don't say whose they are.</summary>
    public string? WindowTitled(string title)
    {
        using var tool = Process.Start(Prepare("xwininfo", "-root", "-children"))!;
        var quoted = $"\"{title}\"";
        return tool.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Trim())
            .FirstOrDefault(line => line.Contains(quoted, StringComparison.Ordinal))?.Split(' ')[0];
    }

    /// <summary>Reads the server's own frame buffer, which it keeps as a window dump file.</summary>
    public SkiaSharp.SKColor ColorAt(int x, int y)
    {
        var file = Path.Combine(Folder, "Xvfb_screen0");
        using var dump = new BinaryReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var header = Enumerable.Range(0, 20)
            .Select(_ => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.ReadBytes(4)))
            .ToArray();
        var (headerBytes, bytesPerLine, colorMapBytes) = (header[0], header[12], header[19] * 12);
        dump.BaseStream.Position = headerBytes + colorMapBytes + ((long)y * bytesPerLine) + (x * sizeof(uint));
        return new SkiaSharp.SKColor(dump.ReadUInt32()).WithAlpha(byte.MaxValue);
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave it.
        RealGame.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
