using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

/// <summary>The hub with the tiny game in place of the real ones, and the steps that many of its tests take.</summary>
internal static class HubPlayer
{
    public static HeadlessOptions Options => new() { Games = () => [new TinyGameModule()] };

    public static HeadlessApp Start(params (string Key, int Value)[] stored) => Start(Options, stored);

    public static HeadlessApp Start(HeadlessOptions options, params (string Key, int Value)[] stored) =>
        HeadlessApp.Start(options, store => Array.ForEach(stored, entry => store.SetInt(entry.Key, entry.Value)));

    /// <summary>A player who has finished a game and is therefore offered the daily bonus, from the next launch on.</summary>
    public static HeadlessApp StartReturning(HeadlessOptions? options = null) => Start(options ?? Options, ("gameOverCount", 1));

    public static void Play(this HeadlessApp app, int level = 1) => app.OpenLevel(GlobalConfig.GameStr.TileConnect, level);

    /// <summary>Waits for coins to land and windows to close.</summary>
    public static void Settle(this HeadlessApp app) => app.Advance(4);

    /// <summary>A hasty hand: the second tap comes in the very next frame, on the same button or another.</summary>
    public static void TapTwice(this HeadlessApp app, string first, string? second = null)
    {
        app.AdvanceUntil(() => app.CanTap(first));
        var point = app.Find(second ?? first).StageCenter;
        app.Tap(first);
        app.Tap(point);
    }

    public static int PageOf(this HeadlessApp app, string path, string controller = "status") =>
        app.Find<Component>(path).Controller(controller).SelectedIndex;

    /// <summary>When all has settled, the store and every balance on the stage hold this many coins.</summary>
    public static void AssertCoins(this HeadlessApp app, int coins)
    {
        app.Settle();
        var labels = app.Runtime.Stage.Descendants().Where(widget => widget is { Parent.Name: "coins", IsOnStage: true })
            .OfType<Label>().ToList();

        Assert.Equal(coins, app.Store.GetInt("playerTCoin"));
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(coins.ToText(), label.Text));
    }
}
