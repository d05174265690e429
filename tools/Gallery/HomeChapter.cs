/*
 * Shoots the main page, the windows that open from it and the pages that come before a game, in
 * three runs of a headless app. NewPlayer arranges no progress, SeasonedPlayer writes some and
 * relaunches, and LevelLists swaps the games for a tiny module. Each run disposes its app before
 * the next one starts. They all add to one studio, which numbers the pictures in the order they
 * are taken.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Gallery;

/// <summary>The main page and what opens from it.</summary>
public sealed class HomeChapter : IGalleryChapter
{
    public string Name => "home";

    public void Shoot(Studio studio)
    {
        NewPlayer(studio);
        SeasonedPlayer(studio);
        LevelLists(studio);
    }

    private static void NewPlayer(Studio studio)
    {
        using var app = studio.Start();
        studio.Shot(app, "new-player");
        app.Tap("gameList.Mahjong");
        studio.Shot(app, "locked-game");
        app.Tap("closeBtn");
        app.Tap("levelBar");
        studio.Shot(app, "player-level");
        app.Tap("btnOk");
        app.Tap("btnSetting");
        app.Advance(0.3);
        app.Tap("btnVibrate");
        studio.Shot(app, "settings");
        app.Tap("btnLanguage");
        studio.Shot(app, "languages");
    }

    private static void SeasonedPlayer(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var data = PlayDataManager.Instance;
        app.OpenLevels(GameStr.TileConnect, 112);
        app.OpenLevels(GameStr.DidezOre, 37);
        data.SetGameLevel(GetGameID(GameStr.DropNumber), 18432);
        data.SetGameLevel(GetGameID(GameStr.Voze), 5210);
        data.SetGameListNew(GetGameID(GameStr.Trigon), true);
        // The offer to go on, which the next launch shows, needs a last game.
        data.SetGameLastID(GetGameID(GameStr.TileConnect));
        // Two tasks are added and then rewarded, the other two only added, so the list has both
        // kinds to show.
        data.AddTask_Upgraded(28);
        data.RewardedTask_Upgraded();
        data.AddTask_GameTime(190);
        data.AddTask_Tutorial(GetGameID(GameStr.TileConnect));
        data.AddTask_Comment();
        data.RewardedTask_Comment();
        // The progress was written while the app was running; the relaunch brings up the main
        // page, and the offer over it, from that data.
        app.Relaunch();
        studio.Shot(app, "resume-offer");
        app.Tap("btnCancel");
        app.Advance(0.3);
        app.Scroll("gameList", 3);
        studio.Shot(app, "seasoned-player");
        app.Tap("btnTask");
        studio.Shot(app, "tasks");
        app.Scroll("TaskList", 100);
        studio.Shot(app, "tasks-end");
        app.Tap("taskNode.btnReceive");
        // Taken 0.8 seconds after the tap, while the coins are still on their way.
        studio.Shot(app, "flying-coins", after: 0.8);
    }

    private static void LevelLists(Studio studio)
    {
        using var app = HeadlessApp.Start(studio.Options with { Games = () => [new TinyGameModule()] });
        app.OpenLevels(GameStr.TileConnect, 112);
        app.OpenGame(GameStr.TileConnect);
        studio.Shot(app, "levels-with-stars");
        app.Tap("btnBack");
        app.OpenLevels(GameStr.DidezOre, 17);
        app.OpenGame(GameStr.DidezOre);
        studio.Shot(app, "levels-with-pictures");
        app.Tap("btnBack");
        app.OpenGame(GameStr.DropNumber);
        studio.Shot(app, "options");
        app.Tap("btnBack");
        app.Advance(1);
        // Written between the two visits, so the first picture shows the options without it and
        // the second opening finds it set.
        PlayDataHelper.SetBool(PlayDataKey.isHasMerged512, true);
        app.OpenGame(GameStr.DropNumber);
        app.Tap("n20.btnPay");
        studio.Shot(app, "options-bought");
    }
}
