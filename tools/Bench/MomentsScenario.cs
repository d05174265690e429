using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Bench;

/// <summary>The moments that a player watches most: a game opening, a win or a game over, a new level, a new language.</summary>
public sealed class MomentsScenario : IBenchScenario
{
    private const int FirstTimedLevel = 3;
    private const int PieceFitLevelStarts = 3;
    private const double SecondsOfPlayBeforeTheEnd = 1.5;
    private const double SecondsWatched = 1.5;
    private static readonly string[] Languages = ["zh_CN", "ja", "en"];

    public string Name => "moments";

    public void Run(Meter meter)
    {
        foreach (var game in Autopilot.AllGames)
        {
            MeasureGame(meter, game);
        }

        MeasureLanguages(meter);
    }

    private static void MeasureGame(Meter meter, GameStr game)
    {
        using var app = meter.Start();
        app.UnlockAll();
        if (GameListInfo[GetGameID(game)].Type == GameKind.Level)
        {
            app.OpenLevels(game, FirstTimedLevel);
        }

        using var watch = new FrameWatch(meter, app);
        var mark = watch.Count;
        app.Enter(game);
        meter.AddMoment($"{game}, the first opening", watch.Since(mark));

        Finish(meter, app, watch, game, "the end");
        if (game == GameStr.DidezOre)
        {
            var starts = new List<double>();
            for (var start = 0; start < PieceFitLevelStarts; start++)
            {
                mark = watch.Count;
                app.Tap("btnNextLevel");
                app.Advance(SecondsWatched);
                starts.AddRange(watch.Since(mark));
                if (start < PieceFitLevelStarts - 1)
                {
                    app.Finish(game);
                }
            }

            meter.AddMoment($"{game}, {PieceFitLevelStarts} level starts", starts);
        }

        app.GoHome();
        mark = watch.Count;
        app.Enter(game);
        meter.AddMoment($"{game}, a later opening", watch.Since(mark));
    }

    private static void Finish(Meter meter, HeadlessApp app, FrameWatch watch, GameStr game, string what)
    {
        app.Finish(game);
        var mark = watch.Count - (int)(SecondsOfPlayBeforeTheEnd / HeadlessApp.FrameSeconds);
        app.Advance(SecondsWatched);
        meter.AddMoment($"{game}, {what}", watch.Since(mark));
    }

    private static void MeasureLanguages(Meter meter)
    {
        using var app = meter.Start();
        using var watch = new FrameWatch(meter, app);
        app.Tap("btnSetting");
        app.Tap("btnLanguage");
        app.Advance(1);
        var changes = new List<double>();
        foreach (var language in Languages)
        {
            var mark = watch.Count;
            app.Tap($"list.{language}");
            app.Advance(SecondsWatched);
            changes.AddRange(watch.Since(mark));
        }

        meter.AddMoment($"the main page, {Languages.Length} changes of language", changes);
    }
}
