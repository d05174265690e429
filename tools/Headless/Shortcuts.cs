using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Headless;

/// <summary>Ways to the situation that a test or a picture is about, without playing up to it.</summary>
public static class Shortcuts
{
    public static void UnlockAll(this HeadlessApp app)
    {
        foreach (var id in GameListOrder)
        {
            PlayDataManager.Instance.SetGameLock(id, 0);
        }

        app.Hub.RefreshAll();
    }

    public static void SetCoins(this HeadlessApp app, int coins) => app.Hub.ChangeTCoin(coins - app.Hub.TCoin, isRefresh: true);

    /// <summary>Opens a level game's levels up to the given one, with stars on those before it.</summary>
    public static void OpenLevels(this HeadlessApp app, GameStr game, int newest)
    {
        var id = GetGameID(game);
        var stars = Enumerable.Range(1, newest).Select(n => n == newest ? 0 : 3 - (n % 7 / 3)).ToArray();
        StoredJson.Write(PlayDataManager.LevelListKey(id), stars);
        PlayDataManager.Instance.SetGameLevel(id, newest);
        app.Hub.RefreshGameList();
    }

    /// <summary>Unlocks the game and taps its card, then waits for whatever that opens.</summary>
    public static void OpenGame(this HeadlessApp app, GameStr game)
    {
        PlayDataManager.Instance.SetGameLock(GetGameID(game), 0);
        app.Tap($"gameList.{game}");
        app.Advance(0.8);
    }

    /// <summary>Starts a level through the hub's level list.</summary>
    public static void OpenLevel(this HeadlessApp app, GameStr game, int level)
    {
        if (PlayDataManager.Instance.GetGameLevel(GetGameID(game)) < level)
        {
            app.OpenLevels(game, level);
        }

        app.OpenGame(game);
        app.Find<ListView>("levelList").ScrollToView(level - 1);
        app.Tap($"levelList.{level}");
        app.Step();
    }

    /// <summary>Goes home from a play screen, through the question that guards the way.</summary>
    public static void LeaveGame(this HeadlessApp app)
    {
        app.Tap("btnHome");
        app.Tap("btnOk");
    }

    /// <summary>Quits, and accepts the next launch's offer to go on.</summary>
    /// <param name="arrange">Changes the store in between.</param>
    public static void RelaunchAndResume(this HeadlessApp app, Action<Preferences>? arrange = null)
    {
        app.Relaunch(arrange);
        app.Tap("btnOk");
    }

    /// <summary>Quits, and comes back to the main page with no game to go on with and no game-overs counted.</summary>
    public static void RelaunchAfresh(this HeadlessApp app) => app.Relaunch(store =>
    {
        store.SetInt(PlayDataKey.gameLastID, -1);
        store.SetInt(PlayDataKey.gameOverCount, 0);
    });

    /// <summary>What is running and on the stage, to compare before and after a visit to a game.</summary>
    public static (int Routines, int Tweens, int Loose, int Screens, string Loops) Census(this HeadlessApp app) => (
        app.Runtime.Routines.Count,
        app.Runtime.Tweens.Count,
        app.Runtime.Scenes.Roots.Count(root => root.Find<SoundSource>() is null),
        app.Screens().Count,
        string.Join(' ', app.Sounds.Looping));

    /// <summary>Waits until both kinds of advertisement have loaded.</summary>
    public static void WaitForAds(this HeadlessApp app) => app.Advance(Math.Max(0, 26 - app.Runtime.Clock.Time));
}
