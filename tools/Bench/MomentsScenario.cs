/*
 * Plays one long session and cuts the moments worth watching out of it. A FrameWatch draws and
 * times every frame that the app steps; a moment is the stretch from a mark, the watch's count
 * when it begins, to the time its frames are handed to the meter. Each game gives a first opening,
 * an end and a later opening, and the changes of language follow once all games are done. Going
 * home lies outside the marks, so its frames count towards no moment.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Bench;

/// <summary>
/// The moments that a player watches most, in one session that visits every game: its opening, its end, a new level and a
/// new language.
/// </summary>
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
        using var app = meter.Start();
        app.UnlockAll();
        // Declared after the app and so disposed before it, which unhooks the watch while the app
        // still exists.
        using var watch = new FrameWatch(meter, app);

        // A player takes longer than that to pick a game from the main page.
        meter.LetStand(app);
        foreach (var game in Autopilot.AllGames)
        {
            MeasureGame(meter, app, watch, game);
        }

        MeasureLanguages(meter, app, watch);
    }

    private static void MeasureGame(Meter meter, HeadlessApp app, FrameWatch watch, GameStr game)
    {
        // Done before the mark is taken, so that opening the levels doesn't count as part of the
        // game's opening.
        if (GameListInfo[GetGameID(game)].Type == GameKind.Level)
        {
            app.OpenLevels(game, FirstTimedLevel);
        }

        var mark = watch.Count;
        app.Enter(game);
        meter.AddMoment($"{game}, the first opening", watch.Since(mark));

        app.Finish(game);
        // Finish plays the game through, and only its last stretch is wanted, so the mark is set
        // back by about 90 frames, 1.5 seconds at 60 a second. The seconds watched next are added
        // to it.
        mark = watch.Count - (int)(SecondsOfPlayBeforeTheEnd / HeadlessApp.FrameSeconds);
        app.Advance(SecondsWatched);
        meter.AddMoment($"{game}, the end", watch.Since(mark));
        if (game == GameStr.DidezOre)
        {
            MeasureLevelStarts(meter, app, watch, game);
        }

        GoHome(meter, app);
        mark = watch.Count;
        app.Enter(game);
        meter.AddMoment($"{game}, a later opening", watch.Since(mark));
        GoHome(meter, app);
    }

    /// <summary>
    /// Expects a level just finished, since it begins by tapping the button for the next one. The
    /// last start isn't played to its end, and the frames of the others' finishes fall between the
    /// marks.
    /// </summary>
    private static void MeasureLevelStarts(Meter meter, HeadlessApp app, FrameWatch watch, GameStr game)
    {
        // Pooled so that the 99th percentile says more than the longest frame: of 90 frames it
        // would be the longest itself, of 270 two slower ones lie above it.
        var starts = new List<FrameTime>();
        for (var start = 0; start < PieceFitLevelStarts; start++)
        {
            var mark = watch.Count;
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

    /// <summary>
    /// Gets past whatever interrupts the way home, then lets the app stand as the window would, so
    /// that unseen pictures are forgotten and memory is tidied before the next opening is timed.
    /// </summary>
    private static void GoHome(Meter meter, HeadlessApp app)
    {
        app.GoHome();
        app.GetPastInterruptions();
        app.Advance(1);
        meter.LetStand(app);
    }

    /// <summary>
    /// Starts from the main page, where the last game's GoHome leaves the app. Opening the settings
    /// and the language list comes before the first mark and isn't counted.
    /// </summary>
    private static void MeasureLanguages(Meter meter, HeadlessApp app, FrameWatch watch)
    {
        app.Tap("btnSetting");
        app.Tap("btnLanguage");
        app.Advance(1);
        var changes = new List<FrameTime>();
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
