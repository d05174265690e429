/*
 * Builds the desktop project as a self-contained program for one runtime, then adds the data
 * folder beside it. Publish starts from an empty folder, and strips symbol files and copies data
 * only after the build has succeeded. Its result is the exit code of the command.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmor.Tools;

public sealed class PublishCommand : IDevCommand
{
    public Command Describe()
    {
        var runtime = new Argument<string>("runtime").AcceptOnlyFromAmong("linux-x64", "win-x64", "osx-arm64");
        var command = new Command("publish", "Make a folder that runs without .NET installed.") { runtime };
        command.SetAction(parsed => Publish(parsed.GetRequiredValue(runtime)));
        return command;
    }

    private static int Publish(string runtime)
    {
        var artifacts = Path.Combine(Repository.Root, "artifacts");
        var folder = Path.Combine(artifacts, "publish", runtime);
        // Files of an earlier publish would otherwise stay, and CopyFolder would throw on data
        // files that already exist.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        // Each list entry reaches dotnet as one argument, so paths with spaces need no quotes.
        // Embedded debug information stays inside the assemblies when the pdb files are deleted
        // below.
        using var build = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository.Root, "desktop"), "--configuration", "Release", "--verbosity", "quiet",
            "--runtime", runtime, "--self-contained", "--output", folder,
            "--artifacts-path", Path.Combine(artifacts, "native", runtime),
            "-p:PublishReadyToRun=true", "-p:ForThisMachine=true", "-p:DebugType=embedded",
        ]);
        build.WaitForExit();
        // A failed build passes its own exit code on and leaves the folder without data.
        if (build.ExitCode != 0)
        {
            return build.ExitCode;
        }

        // The drawing library brings the symbols of its natives, which are larger than the whole game.
        Array.ForEach(Directory.GetFiles(folder, "*.pdb"), File.Delete);
        CopyFolder(Repository.Data, Path.Combine(folder, "data"));
        Console.WriteLine(folder);
        return 0;
    }

    /// <summary>
    /// Keeps the layout below the source: Audio/Common/a.wav lands in the same subfolders of the
    /// target. Empty folders are not copied, as only files are listed.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
