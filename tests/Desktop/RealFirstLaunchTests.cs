/*
 * Starts the real executable as a new player would, ends it with a signal, and reads the
 * preferences it saved once the process has exited.
 */
using Velmor.Tests.CommonTests;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Desktop;

public sealed class RealFirstLaunchTests
{
    /// <summary>
    /// An empty LC_ALL counts as unset, so both cases must lead to the same language.
    /// </summary>
    [Theory]
    [InlineData("zh_TW.UTF-8", "")]
    [InlineData("", "zh_TW.UTF-8")]
    public void AnEmptyFolderIsFilledWithANewPlayersDataInTheSystemsLanguage(string all, string lang)
    {
        using var display = new VirtualDisplay(1000, 800);
        // Taken before the launch, so that a run across midnight still falls within the range.
        var before = Today();
        using var game = new RealGame(
            RealGame.Executable, display, new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = "", ["LANG"] = lang });

        game.WaitForMainPage();
        RealGame.Signal(game.Process, "TERM");
        game.Process.WaitForExit();

        using var store = new Preferences(new PlayerFiles(game.Folder), new Logger(new RecordedLog()));
        Assert.InRange(store.GetInt("firstLoginTime"), before, Today());
        NewPlayer.AssertIsIn(store, store.GetInt("firstLoginTime"), language: 2);
    }

    private static long Today() => new DateTimeOffset(DateTime.Today).ToUnixTimeSeconds();
}
