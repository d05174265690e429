using Velmor.Common;
using Velmor.Tools.Games.DropNumberTools;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tools.Monkey;

/// <summary>
/// A while of playing well, broken off in mid-move. Chance alone never finishes a tutorial or builds a big number, so this
/// carries the monkey to the screens behind them.
/// </summary>
internal static class SkilledSpell
{
    public static void Play(HeadlessApp app, double seconds)
    {
        var (until, errors) = (app.Runtime.Clock.RealTime + seconds, app.Log.Errors.Count);
        var game = GlobalConfig.GetGameStr(app.Hub.CurrentGameID);
        app.Stepped += BreakOff;
        try
        {
            while (game == GlobalConfig.GameStr.DropNumber && app.Screens()[^1] == "DropNumberGamePlay")
            {
                new DropNumberPlayer(app).DropWisely();
            }

            app.Finish(game);
        }
        catch (Exception) when (app.Log.Errors.Count == errors)
        {
            // The players expect a tidy game, and may give up on what the monkey has left them. Only the app's faults count.
        }
        finally
        {
            app.Stepped -= BreakOff;
            app.Runtime.Input.Cancel();
        }

        void BreakOff()
        {
            if (app.Runtime.Clock.RealTime > until)
            {
                throw new OperationCanceledException();
            }
        }
    }
}
