/*
 * Enters and leaves every game in one headless app and notes the live heap after five warm-up
 * rounds and again after fifty more, so that caches which fill only once don't pass for growth.
 */
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tools.Bench;

/// <summary>Whether going in and out of the games leaves memory behind.</summary>
public sealed class VisitsScenario : IBenchScenario
{
    private const int RoundsToFillTheCaches = 5;
    private const int Rounds = 50;

    public string Name => "visits";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        app.UnlockAll();
        var before = HeapAfter(RoundsToFillTheCaches);
        meter.Notes.Add(
            $"Live heap before and after {Rounds} visits to every game: {before >> 10} KB, {HeapAfter(Rounds) >> 10} KB");

        long HeapAfter(int rounds)
        {
            foreach (var game in Enumerable.Repeat(Autopilot.AllGames, rounds).SelectMany(games => games))
            {
                app.Enter(game);
                meter.Draw(app);
                app.GoHome();
            }

            // The lists of sounds and log lines get longer with play, so they are emptied before
            // the full collection; otherwise their entries would count as memory left behind.
            app.Sounds.Clear();
            app.Log.Infos.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
