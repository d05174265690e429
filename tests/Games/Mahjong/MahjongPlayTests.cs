/*
 * Runs the whole app without a screen and plays Mahjong through its buttons and tiles, then
 * compares coins, stored values and the picture with the game's state. Open enters a level and
 * waits until it is at rest, Resume ends the app and starts it again on a stored record, and Saved
 * reads that record back. Moves and deals are animated, so a test either waits for rest before it
 * looks, or leaves the wait out on purpose to act in the middle of one.
 */
using System.Text.Json;
using SkiaSharp;
using Velmor.Common;
using Velmor.Mahjong;
using Velmor.Tools.Games.MahjongTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.MahjongTests;

/// <summary>The game as a player meets it: by real taps, from the main page.</summary>
public sealed class MahjongPlayTests
{
    private const string RecordKey = "Record_Mahjong";
    private const string LevelLabel = "MahjongSolitaireGamePlay.levelLabel";

    [Fact]
    public void AWonLevelIsStoredAndLeadsOnAndHome()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);

        player.Win();
        // The won level is entered as 3, and a 0 is added for the level that it opens.
        Assert.Equal("[3,0]", app.Store.GetString("levelList_Mahjong"));
        Assert.Equal(2, app.Store.GetInt("gameLevelIntArray6"));

        app.Tap("btnNextLevel");
        // The next level is already in the stored record, before a tile of it is touched.
        Assert.Equal(("Level 2", 2), (app.TextOf(LevelLabel), Saved(app).LevelNum));
        AssertPictureAgrees(app, player);

        // The second win comes after 125 seconds and is entered as 0, where the quick first one
        // got 3. The list still grows by the next level.
        app.Advance(125);
        player.Win();
        app.Tap("PopUpGameOver.btnHome");
        Assert.Equal("[3,0,0]", app.Store.GetString("levelList_Mahjong"));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.09f, 0.12f)]
    [InlineData(0.115f, 0)]
    public void ATapWhereTilesOverlapReachesTheOneSeenOnTop(float x, float y)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);
        // Among the tiles of the highest layer, the one furthest right is taken.
        var top = player.Game.Board.Tiles.MaxBy(tile => (tile.Key.Z, tile.Key.X))!;
        var seen = player.View.ObjectOf(top);

        // The offset is added in the tiles' own space and then taken to the stage, so the board's
        // pan and zoom are accounted for.
        app.Tap(Vector2.Transform(seen.Position + new Vector2(x, y), seen.Parent!.LocalToStage));

        Assert.Same(top, player.Game.Selected);
    }

    [Theory]
    [InlineData("btnRefresh")]
    [InlineData("btnPrompt")]
    [InlineData("btnMix")]
    public void AnAidIsRefusedWithoutItsPriceAndCostsItOnce(string aid)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 3);
        // The two pairs give the undo something to bring back; without them it could not be
        // bought.
        player.TakeAPair();
        player.TakeAPair();
        player.WaitForRest();
        var before = player.Game.Save();

        // One coin short of the price of 30.
        app.SetCoins(29);
        app.Tap(aid);
        Assert.Equal((before, null), (player.Game.Save(), player.Game.Solve));
        app.Tap("PopUpNoCoins.closeBtn");
        app.Advance(1);

        app.SetCoins(60);
        // The place is read once and tapped twice with no time between. The 60 coins would pay for
        // two aids, so the 30 left show that the second tap was not charged.
        var button = app.Find(aid).StageCenter;
        app.Tap(button);
        app.Tap(button);
        Assert.Equal(30, app.Hub.TCoin);
        Assert.Equal(aid == "btnPrompt", player.Game.Solve is not null);
        // A hint is not part of the record, so the saved text stays the same, while undo and
        // shuffle change it.
        Assert.Equal(aid == "btnPrompt", player.Game.Save() == before);
        // The store is up to date at once, without waiting for the animation.
        Assert.Equal(player.Game.Save(), Saved(app).HandlerMesh2().Save());
    }

    [Theory]
    [InlineData("btnRefresh")]
    [InlineData("btnMix")]
    public void AFlyingPairIsLeftAloneAndTheAidLooksSo(string aid)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 3);
        app.SetCoins(30);

        player.TakeAPair();
        // A single step leaves the pair in the air.
        app.Step();
        var button = app.Find<Button>(aid);
        Assert.Equal((false, app.Runtime.Kit.Theme.Hue("disabled")), (app.CanTap(aid), button.ShownHue));
        // The tap goes to the button's place on the stage, as a player's would, although the
        // button is disabled.
        app.Tap(button.StageCenter);

        Assert.Equal((30, 1), (app.Hub.TCoin, player.Game.Matched.Count));
        AssertPictureAgrees(app, player);
        // AssertPictureAgrees has waited for rest, and only then is the aid open again.
        Assert.True(app.CanTap(aid));
    }

    [Fact]
    public void WhileAShuffledBoardIsDealtTheHintLooksDisabled()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 3);
        // Enough for the shuffle and a hint, so the hint is not refused for lack of coins.
        app.SetCoins(60);
        app.Tap("btnMix");
        app.Step();
        var paid = app.Hub.TCoin;

        var hint = app.Find<Button>("btnPrompt");
        Assert.Equal((false, app.Runtime.Kit.Theme.Hue("disabled")), (app.CanTap("btnPrompt"), hint.ShownHue));
        app.Tap(hint.StageCenter);
        Assert.Equal(paid, app.Hub.TCoin);

        player.WaitForRest();
        Assert.True(app.CanTap("btnPrompt"));
    }

    [Theory]
    [InlineData("btnPrompt")]
    [InlineData("btnMix")]
    public void AnAidThatCannotHelpSaysSoForNothing(string aid)
    {
        using var app = HeadlessApp.Start();
        Open(app, 1);
        // The two free tiles differ, and no shuffle of this stack and single tile can be won.
        Resume(app, Play.Start("0,0,0,1 0,0,10,2 0,0,20,1 20,0,0,2").Save());
        app.SetCoins(30);

        app.Tap(aid);

        // The player could pay, but gets a message and keeps the 30 coins.
        Assert.Equal((30, true), (app.Hub.TCoin, app.Shows("PopupSimpleTip")));
    }

    [Fact]
    public void UndoLeadsBackToTheStartAcrossAShuffleAndARelaunch()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 4);
        var layout = player.Game.Board.Tiles.Select(tile => tile.Place).ToHashSet();
        app.SetCoins(1000);
        player.TakeAPair();
        player.TakeAPair();
        AssertPictureAgrees(app, player);
        app.Tap("btnMix");
        app.Advance(30);

        // The app ends with this pair still in the air.
        player.TakeAPair();
        // Both are read before the relaunch, while the pair is still flying: the match must
        // already count, and the clock must resume at the same time.
        var (left, time) = (player.Game.Save(), app.Runtime.Get<GameUI>().Countdown.RemainTime);
        Resume(app);
        Assert.Equal((left, time), (player.Game.Save(), Saved(app).RemainTime));

        // Two pairs were taken before the shuffle and one after it. The check at the top of each
        // round also waits for rest, without which the undo button would be disabled.
        for (var pairs = 3; pairs > 0; pairs--)
        {
            AssertPictureAgrees(app, player);
            app.Tap("btnRefresh");
        }

        AssertPictureAgrees(app, player);
        Assert.True(layout.SetEquals(player.Game.Board.Tiles.Select(tile => tile.Place)));
    }

    [Fact]
    public void AStackedLastPairIsPartedByAShuffleAndStackedAgainByAnUndo()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);
        // The only free pair is the two 2s. Once they are gone, the two 1s lie on each other and
        // cannot be taken.
        Resume(app, Play.Start("0,0,0,1 0,0,10,1 -10,0,0,2 20,0,0,2").Save());
        app.SetCoins(60);
        player.TakeAPair();

        // The order matters: the undo has to put back the tile that the shuffle moved. The 60
        // coins pay for exactly these two aids.
        foreach (var aid in new[] { "btnMix", "btnRefresh" })
        {
            player.WaitForRest();
            app.Tap(aid);
            AssertPictureAgrees(app, player);
        }

        Assert.Equal((0, 4), (app.Hub.TCoin, player.Game.Board.Tiles.Count));
    }

    [Fact]
    public void QuittingOnTheLastPairKeepsTheWinAndResumesWithTheNextLevel()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);
        Resume(app, Play.Start("0,0,0 20,0,0").Save());

        player.TakeAPair();
        // The relaunch comes without waiting for the last pair to land, so the win must have been
        // stored when the pair was taken.
        Resume(app);

        Assert.Equal(("Level 2", "[3,0]"), (app.TextOf(LevelLabel), app.Store.GetString("levelList_Mahjong")));
    }

    /// <summary>
    /// A record cut short, one that is not JSON, and one that is well formed but has no tiles are
    /// treated alike.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":3,"remainTi""")]
    [InlineData("\u0001garbage")]
    [InlineData("""{"currentLevel":3,"remainTime":9,"array":[],"revocationDic":"0"}""")]
    public void ADamagedRecordIsSetAsideAndAFreshLevelStarts(string damage)
    {
        using var app = HeadlessApp.Start();
        Open(app, 3);

        Resume(app, damage);

        // The damaged text is kept unchanged under a key of its own, with one warning in the log.
        Assert.Equal((damage, 1), (app.Store.GetString($"{RecordKey}.damaged-1"), app.Log.Warnings.Count));
        Assert.Equal(("Level 3", false), (app.TextOf(LevelLabel), Saved(app).IsCleared));
    }

    [Fact]
    public void TilesThatWereZoomedBecomeSharpAgain()
    {
        using var app = HeadlessApp.Start();
        var root = Open(app, 1).Controller.Object.Child("Root");
        var viewport = new Viewport(540, 960);
        using var surface = new SKBitmap(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using var target = surface.PeekPixels();
        // Ten frames shrink the board to about 0.74 of its size, and fifty more leave it still.
        for (var frame = 0; frame < 60; frame++)
        {
            root.Scale *= frame < 10 ? 0.97f : 1;
            app.Renderer.Draw(target);
        }

        // The tiles are sharpened on other threads, a few at a time.
        while (app.Renderer.FinishPainting())
        {
            app.Renderer.Draw(target);
        }

        using var sharp = app.Renderer.Snapshot(viewport);
        // The picture must match a fresh snapshot at the same size, byte for byte.
        Assert.True(sharp.Bytes.AsSpan().SequenceEqual(surface.Bytes));
    }

    [Fact]
    public void LeavingInMidAnimationLeavesNothingRunning()
    {
        using var app = HeadlessApp.Start();
        // The advertisements must have settled before the first count, or their loading would show
        // up as a difference.
        app.WaitForAds();
        var before = app.Census();
        var player = Open(app, 112);

        // One tile is left selected and the shuffle is under way when the game is left.
        player.Tap(player.Game.Board.FindFreePair()!.First);
        app.Tap("btnMix");
        app.LeaveGame();
        app.Advance(2);

        Assert.Equal(before, app.Census());
    }

    private static MahjongPlayer Open(HeadlessApp app, int level)
    {
        app.OpenLevel(GlobalConfig.GameStr.Mahjong, level);
        var player = new MahjongPlayer(app);
        player.WaitForRest();
        return player;
    }

    /// <summary>
    /// Without a record, the one in the store is carried over. Callers go on using the
    /// MahjongPlayer they have, so it must follow the app to the relaunched game.
    /// </summary>
    private static void Resume(HeadlessApp app, string? record = null)
    {
        app.RelaunchAndResume(store => store.SetString(RecordKey, record ?? store.GetString(RecordKey)));
        new MahjongPlayer(app).WaitForRest();
    }

    private static MahjongRecord Saved(HeadlessApp app) =>
        JsonSerializer.Deserialize<MahjongRecord>(app.Store.GetString(RecordKey))!;

    /// <summary>Once all is at rest, the board's tiles stand on their places, and the piles show the last pair alone.</summary>
    private static void AssertPictureAgrees(HeadlessApp app, MahjongPlayer player)
    {
        player.WaitForRest();
        var (game, piles) = (player.Game, app.Runtime.Get<GameUI>().PileHome.Children);
        // Only children with an enabled collider count as tiles on the board. Both sides are
        // sorted, since the order of the children does not matter here.
        Assert.Equal(
            game.Board.Tiles.Select(tile => ($"{tile.Type}", tile.Position.X, tile.Position.Y, true)).Order(),
            player.View.Object.Children.Where(seen => seen.Find<Collider>() is { Enabled: true })
                .Select(seen => (seen.Name, seen.Position.X, seen.Position.Y, seen.Active)).Order());
        // The pile keeps two objects for each matched pair, though only the last pair is shown,
        // and undo is enabled only if there is a pair to bring back.
        Assert.Equal((2 * game.Matched.Count, game.Matched.Count > 0), (piles.Count, app.Find("btnRefresh").Enabled));
        Assert.Equal(
            game.Matched.TakeLast(1).SelectMany(pair => pair.Both).Select(player.View.ObjectOf),
            piles.Where(seen => seen.Active));
    }
}
