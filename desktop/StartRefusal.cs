using Velmor.Common;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>
/// Why the game won't start, in a window of its own: started from a desktop menu, nobody reads standard error. It names
/// what a player can do something about, not the error that the system gave.
/// </summary>
public static unsafe class StartRefusal
{
    public const string Title = $"{GlobalConfig.ProductName} can't start";

    /// <summary>Less room than this on the disk is taken for a full one.</summary>
    private const long FewBytes = 4 << 20;

    // The message window breaks lines only where the text does.
    private const int LineLength = 60;

    public static string InPlainWords(Exception refusal, string playerFolder) => refusal switch
    {
        PlayerFolderException { IsHeldElsewhere: true } =>
            $"{GlobalConfig.ProductName} is open already. Go on playing in its window, or close it and start the game again.",
        PlayerFolderException when IsFull(playerFolder) =>
            "The disk is full, so your progress can't be kept. Free some space on it, and start the game again.",
        PlayerFolderException =>
            $"Your progress can't be kept in {playerFolder}, because nothing can be written there. Free some space on " +
            "the disk or allow writing in that folder, or start the game with --data-dir and another folder.",
        _ => refusal.Message.Split('\n')[0],
    };

    /// <summary>Waits until the player has read it. Without a display it shows nothing, and the caller's line must do.</summary>
    public static void Show(Exception refusal, string playerFolder) => Show(Title, InPlainWords(refusal, playerFolder));

    /// <summary>A message window of the system's, which needs nothing of the game's own data.</summary>
    public static void Show(string title, string text)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(text), null);
        }
        catch (DllNotFoundException)
        {
            // The window layer itself is missing, which is what the line says.
        }
    }

    private static string Wrapped(string text)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
            {
                lines.Add("");
            }

            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }

        return string.Join('\n', lines);
    }

    private static bool IsFull(string folder)
    {
        var existing = new DirectoryInfo(folder);
        while (existing is { Exists: false })
        {
            existing = existing.Parent;
        }

        try
        {
            return existing is not null && new DriveInfo(existing.FullName).AvailableFreeSpace < FewBytes;
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
