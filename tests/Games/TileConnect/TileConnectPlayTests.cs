/*
 * Plays the tile connecting game through a headless app, from opening a level to winning, leaving
 * or relaunching. A test opens a level through Open, taps buttons by name and tiles through the
 * player, and moves time on with Advance so that animations, the countdown and delayed shuffles
 * take place. It then compares the board, the coins and the stored texts. MakeStuck cuts a dealt
 * board down to one without a possible pair.
 */
using Velmor.Common;
using Velmor.TileConnect;
using Velmor.Tools.Games.TileConnectTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.TileConnectTests;

/// <summary>The game as a player meets it: by real taps, from the main page.</summary>
public sealed class TileConnectPlayTests
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.TileConnect;
    /// <summary>
    /// Used where tiles have to slide after a pair is taken.
    /// </summary>
    private const int FirstSlidingLevel = 11;

    [Fact]
    public void AWonLevelIsStoredAndLeadsOnAndHome()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);
        Assert.True(app.Shows("howTo"));

        player.Win();
        Assert.False(app.Shows("howTo"));
        // Three stars for the level just won, and a 0 added for the next one, which is now open.
        Assert.Equal("[3,0]", app.Store.GetString("levelList_TileConnect"));
        Assert.Equal(2, app.Store.GetInt("gameLevelIntArray10"));

        app.Tap("btnNextLevel");
        Assert.Equal(("Level 2", false), (app.TextOf("TileConnectGamePlay.levelLabel"), app.Shows("howTo")));
        Assert.Equal("""{"currentLevel":2}""", app.Store.GetString("Record_TileConnect"));

        app.Advance(0.3);
        player.Win();
        app.Tap("PopUpGameOver.btnHome");
        // With levels 1 and 2 won, the third of 990 is the highest open one.
        Assert.Equal("3/990", app.TextOf("TileConnect.levelLabel"));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    /// <summary>
    /// After 125 idle seconds the stars are gone, but the level can still be won and the next one
    /// opens, which stores [0,0].
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(45, 2)]
    [InlineData(125, 0)]
    public void TheStarsFollowTheTimeLeftAndRunningOutLosesNothingElse(int secondsIdle, int stars)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);

        app.Advance(secondsIdle);
        player.Win();

        Assert.Equal($"[{stars},0]", app.Store.GetString("levelList_TileConnect"));
    }

    [Fact]
    public void TapsSelectMoveTheSelectionAndRefuseABlockedPair()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 9);
        var tiles = player.Game.Board.Tiles.Count;
        var (first, second, _) = player.Pairs.First(pair => !pair.Connects);

        // A tile of another kind is selected first, so tapping the next one moves the selection
        // instead of trying a pair. A second tap on the selected tile keeps it selected. That
        // makes three selection sounds.
        player.Tap(player.Game.Board.Tiles.First(tile => tile.Type != first.Type));
        player.Tap(first);
        player.Tap(first);
        Assert.Same(first, player.Game.Selected);
        Assert.Equal(3, app.Sounds.Count(50));

        // The same kind without a path between them: both tiles stay, and the selection is
        // cleared.
        player.Tap(second);
        Assert.Null(player.Game.Selected);
        Assert.Equal((tiles, 1), (player.Game.Board.Tiles.Count, app.Sounds.Count(52)));
    }

    [Theory]
    [InlineData("btnPrompt")]
    [InlineData("btnMix")]
    public void AnAidCostsItsPriceOnceAndIsRefusedWithoutIt(string aid)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 3);
        // An aid costs 30, so 59 coins pay for one and leave 29, a coin short of the next. The
        // double tap must be charged once.
        app.SetCoins(59);

        app.Tap(aid);
        app.Tap(aid);
        Assert.Equal(("29", 1), (app.TextOf("coinLabel"), app.Store.GetInt("task_PropIntArray0")));
        Assert.Equal(aid == "btnPrompt", player.Game.View.IsHinting);
        Assert.Equal(aid == "btnMix" ? 2 : 1, player.Game.Board.Arrangement);

        app.Advance(1);
        Assert.True(player.TakeAPair());
        Assert.False(player.Game.View.IsHinting);
        // Lets the taken pair finish, so that the refusal comes from the missing coin and not from
        // an animation.
        app.Advance(0.7);
        app.Tap(aid);
        Assert.True(app.Shows("PopUpNoCoins"));
        Assert.Equal(29, app.Hub.TCoin);
    }

    [Fact]
    public void AHintOnAStuckBoardIsFree()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 9);
        MakeStuck(player.Game.Board, app.Runtime.Random, sparePairs: 0);

        // Exactly the price of a hint, so a charge would go through and be noticed.
        app.SetCoins(30);
        app.Tap("btnPrompt");
        Assert.Equal(30, app.Hub.TCoin);
        Assert.True(app.Shows("PopupSimpleTip"));
    }

    /// <summary>
    /// The shuffle costs 30: 45 coins leave 15, while 29 are not enough and both board and coins
    /// stay as they were.
    /// </summary>
    [Theory]
    [InlineData(45, 15, true)]
    [InlineData(29, 29, false)]
    public void ABoardThatGetsStuckIsShuffledAtThePriceOfAShuffle(int coins, int coinsLeft, bool isShuffled)
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 9);
        var board = player.Game.Board;
        app.SetCoins(coins);
        MakeStuck(board, app.Runtime.Random, sparePairs: 1);
        // Read after MakeStuck, which may itself shuffle the board. Only the shuffle that follows
        // the last free pair should count.
        var arrangement = board.Arrangement;

        Assert.True(player.TakeAPair());
        app.Advance(3);

        Assert.Equal(isShuffled ? arrangement + 1 : arrangement, board.Arrangement);
        Assert.Equal(!isShuffled, app.Shows("PopUpNoCoins"));
        Assert.Equal((coinsLeft, $"{coinsLeft}"), (app.Hub.TCoin, app.TextOf("TileConnectGamePlay.coinLabel")));
    }

    [Fact]
    public void ShufflingInMidSlideLeavesEveryTileOnItsOwnCell()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, FirstSlidingLevel);
        // Where a tile at rest is drawn on each filled cell, taken before anything slides.
        var places = player.Game.Board.Tiles.ToDictionary(tile => tile.I2, player.Game.View.StagePositionOf);

        // The wait comes before each pair and not after the last one, so the shuffle starts while
        // tiles are still sliding.
        for (var pair = 0; pair < 3; pair++)
        {
            app.Advance(0.7);
            player.TakeAPair();
        }

        app.Tap("btnMix");
        app.Advance(1.5);

        Assert.All(
            player.Game.Board.Tiles.Where(tile => places.ContainsKey(tile.I2)),
            tile => Assert.Equal(places[tile.I2], player.Game.View.StagePositionOf(tile)));
    }

    /// <summary>
    /// Levels up to 7 are open and 5 is being played. An intact record returns to 5. Text cut
    /// short, unreadable text, a level beyond 990 and the still locked level 8 all lead to the
    /// highest open level.
    /// </summary>
    [Theory]
    [InlineData(null, "Level 5")]
    [InlineData("""{"currentLe""", "Level 7")]
    [InlineData("\u0001garbage", "Level 7")]
    [InlineData("""{"currentLevel":991}""", "Level 7")]
    [InlineData("""{"currentLevel":8}""", "Level 7")]
    public void AResumeReturnsToThePlayedLevelOrSetsADamagedRecordAside(string? damage, string level)
    {
        using var app = HeadlessApp.Start();
        app.OpenLevels(Game, 7);
        Open(app, 5).TakeAPair();

        app.RelaunchAndResume(store => store.SetString("Record_TileConnect", damage ?? store.GetString("Record_TileConnect")));

        Assert.Equal(level, app.TextOf("TileConnectGamePlay.levelLabel"));
        // An intact record leaves no copy behind, which reads as an empty text.
        Assert.Equal(damage ?? "", app.Store.GetString("Record_TileConnect.damaged-1"));
        Assert.Equal(damage is null ? 0 : 1, app.Log.Warnings.Count);
    }

    [Fact]
    public void LeavingInMidAnimationLeavesNothingRunning()
    {
        using var app = HeadlessApp.Start();
        app.WaitForAds();
        // Taken once the advertisements are ready and before the level opens, so whatever the game
        // leaves running shows up as a difference.
        var before = app.Census();
        var player = Open(app, FirstSlidingLevel);

        app.Tap("btnPrompt");
        player.TakeAPair();
        app.Tap("btnMix");
        app.LeaveGame();
        app.Advance(2);

        Assert.Equal(before, app.Census());
    }

    private static TileConnectPlayer Open(HeadlessApp app, int level)
    {
        app.OpenLevel(Game, level);
        return new TileConnectPlayer(app);
    }

    /// <summary>
    /// Leaves the smallest stuck board, four tiles of two kinds crosswise in a square, and pairs of other kinds.
    /// </summary>
    private static void MakeStuck(Board board, Random random, int sparePairs)
    {
        // The query is lazy and reads the board anew at each Any and First, so it sees the result
        // of a shuffle. Turned into a list here, the loop below would never end.
        var squares =
            from a in board.Tiles
            let b = board[a.I2 + Index2.right]
            let c = board[a.I2 + Index2.down]
            let d = board[a.I2 + new Index2(1, 1)]
            where b is not null && a.Type == d?.Type && b.Type == c?.Type && a.Type != b.Type
            select new[] { a, b, c, d };
        // Ends only if the shape has a full square of two by two cells and at least two kinds are
        // left.
        while (!squares.Any())
        {
            board.Shuffle(random);
        }

        var square = squares.First();
        // Tiles are dealt in pairs, so taking an even number in the order of their kinds gives
        // whole pairs.
        var spare = board.Tiles.Where(tile => square.All(corner => corner.Type != tile.Type))
            .OrderBy(tile => tile.Type).Take(2 * sparePairs);
        // Passing a tile as both partners removes it alone. The list is made first because
        // removing changes the tiles being read.
        board.Tiles.Except([.. square, .. spare]).ToList().ForEach(tile => board.TwoRemove(tile, tile));
    }
}
