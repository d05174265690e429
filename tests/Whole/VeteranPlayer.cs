using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tests.Whole;

internal static class VeteranPlayer
{
    /// <summary>Has finished each game once and left another play of it unfinished, so every key has been written.</summary>
    public static HeadlessApp Start()
    {
        var app = HeadlessApp.Start(arrange: store => store.SetInt(PlayDataKey.playerTCoin, 5000));
        app.UnlockAll();
        foreach (var game in Autopilot.AllGames)
        {
            app.Enter(game);
            app.Finish(game);
            app.GoHome();
            app.Enter(game);
            app.Advance(3);
            app.GoHome();
        }

        return app;
    }
}
