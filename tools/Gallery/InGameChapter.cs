/*
 * Opens a level of TileConnect and calls up the windows that can appear over a game, most of them
 * straight through the hub instead of playing until they come. After each call the local function
 * Window shoots what is on top, closes it and waits, so the next window starts from a clear
 * screen.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Gallery;

/// <summary>The windows that the games share.</summary>
public sealed class InGameChapter : IGalleryChapter
{
    public string Name => "in-game";

    public void Shoot(Studio studio)
    {
        using var app = studio.Start();
        app.OpenLevel(GlobalConfig.GameStr.TileConnect, 112);
        var hub = app.Hub;
        // The loop goes through the enum itself, so a new PauseType gets its picture without a
        // change here.
        foreach (var type in Enum.GetValues<PauseType>())
        {
            hub.ShowPauseWin(type, null, null, null, null);
            app.Tap("btnSwitch01");
            Window($"pause-{type}");
        }

        app.Tap("btnHome");
        Window("leave");
        hub.ShowRelifeWin(null, null, 18432);
        Window("continue", after: 2.2);
        hub.ShowNewRecordWin(null);
        Window("new-record", after: 1.2);

        hub.ShowGameOverWin(GameOverType.Stars, 2, 0, null, null);
        Window("game-over-stars", after: 2.1);
        hub.ShowGameOverWin(GameOverType.Score, 18432, 20480, null, null);
        Window("game-over-score", after: 1.2);
        // Two pictures follow this one call: the new-game window is shot and closed first, then
        // the game-over window.
        hub.ShowGameOverWin(GameOverType.Time, 83, 61, null, null);
        Window("new-game");
        Window("game-over-time", after: 2);
        hub.ShowGameOverWin(GameOverType.Plain, 0, 0, null, null);
        Window("game-over-plain", after: 1.2);
        app.Tap("btnFreeGift");
        Window("tasks");
        hub.ShowNotSavedWin();
        Window("not-saved", after: 0.8);

        // It leads home, so it comes last.
        hub.ShowFileFaultWin("Texts/Game/TileConnect/TextLevel/LevelData.json");
        Window("file-fault", after: 0.8);

        // Needs a closeBtn on the window; the 0.6 seconds after the tap let it go before the next
        // one opens.
        void Window(string name, double after = 0.5)
        {
            studio.Shot(app, name, after);
            app.Tap("closeBtn");
            app.Advance(0.6);
        }
    }
}
