/*
 * Checks the paid aids of the Mahjong game: hint, undo (Revocation) and shuffle. Each aid takes a
 * callback that charges the player, so a test can pay, decline, or fail if it is asked at all.
 * Whole states are compared through Save, and Relaunch sends a game through its stored form.
 */
using Velmor.Mahjong;

namespace Velmor.Tests.Games.MahjongTests;

public sealed class AidTests
{
    [Fact]
    public void AHintIsTheFirstFreePairAndIsPaidOnce()
    {
        // All four tiles are free. The neighbours of kind 2 match as well, but the search starts
        // from the first tile and so finds tiles 0 and 3.
        var game = Play.Start("0,0,0,1 0,10,0,2 0,20,0,2 0,30,0,1");
        Assert.Null(game.Hint(() => false));

        var hint = game.Hint(Play.Paid);

        Assert.Equal(new TilePair(game.Board.Tiles[0], game.Board.Tiles[3]), hint);
        // The standing hint is handed out again without a charge, until a tap on another tile
        // clears it.
        Assert.Same(hint, game.Hint(Play.NeverAsked));
        game.Tap("0,10,0");
        Assert.Null(game.Solve);
    }

    [Theory]
    [InlineData("0,0,10", false)]
    [InlineData("60,0,0", true)]
    public void AnUndoKeepsAHintUnlessItCoversIt(string returning, bool kept)
    {
        // The hint marks the two tiles of kind 1. A tile that returns to 0,0,10 lies on top of one
        // of them, while one at 60,0,0 covers neither.
        var game = Play.Start($"0,0,0,1 20,0,0,1 40,0,0,2 {returning},2");
        game.Tap($"40,0,0 {returning}");
        game.Hint(Play.Paid);

        game.Revocation(Play.Paid);

        Assert.Equal(kept, game.Solve is not null);
    }

    [Fact]
    public void AnAidThatCannotWorkCostsNothingAndChangesNothing()
    {
        // Only the top of the stack and the single tile are free, and they differ. No shuffle can
        // help: once those two go, the last two lie on each other.
        var game = Play.Start("0,0,0,1 0,0,10,2 0,0,20,1 20,0,0,2");
        var before = game.Save();

        Assert.Null(game.Hint(Play.NeverAsked));
        Assert.Null(game.Revocation(Play.NeverAsked));
        Assert.False(game.Shuffle(new Random(1), Play.NeverAsked));
        Assert.Equal(before, game.Save());
    }

    [Fact]
    public void AnUnpaidAidChangesNothing()
    {
        // Undo and shuffle could both work here, so only the declined payment stops them.
        var game = Play.Start("0,0,0,1 0,0,10,1 20,0,0,2 40,0,0,2");
        game.Tap("20,0,0 40,0,0");
        var before = game.Save();

        Assert.Null(game.Revocation(() => false));
        Assert.False(game.Shuffle(new Random(1), () => false));
        Assert.Equal(before, game.Save());
    }

    [Theory]
    [InlineData("0,0,10")]
    [InlineData("5,0,10")]
    public void AShufflePartsAStackedLastPairAndAnUndoStacksItAgain(string upper)
    {
        // The place that the upper tile is moved to belongs to a tile in the piles.
        var tiles = $"0,0,0,1 {upper},1 -10,0,0,2 20,0,0,2";
        var game = Play.Start(tiles);
        game.Tap("-10,0,0 20,0,0");

        Assert.True(game.Shuffle(new Random(1), Play.Paid));

        // Relaunch gives a separate copy, so winning and undoing both start from the same shuffled
        // board.
        var won = game.Relaunch();
        Assert.Equal(TapResult.Matched, won.Tap("0,0,0 -10,0,0"));
        Assert.True(won.Relaunch().Board.IsEmpty);

        var undone = game.Relaunch();
        undone.Revocation(Play.Paid);
        Assert.Equal(Play.Places(tiles).ToHashSet(), [.. undone.Relaunch().Board.Tiles.Select(tile => tile.Place)]);
    }

    [Fact]
    public void UndoLeadsBackToTheLayoutAcrossShufflesAndRelaunches()
    {
        var layout = LayoutTests.Shipped().Layout(310);
        var random = new Random(1);
        var game = MahjongGame.Deal(310, layout, random);
        while (game.Board.Tiles.Count > 10 && game.Hint(Play.Paid) is { } pair)
        {
            game.SelectBlock(pair.First.Key);
            game.SelectBlock(pair.Second.Key);
            game.Shuffle(random, Play.Paid);
            game = game.Relaunch();
        }

        // The loop also ends when no hint is found, so the count shows that it got all the way
        // down.
        Assert.Equal(10, game.Board.Tiles.Count);
        while (game.Revocation(Play.Paid) is { } pair)
        {
            // A returned pair must be one that could be taken again at once.
            Assert.True(pair.First.IsCanSelect && pair.Second.IsCanSelect && pair.First.Type == pair.Second.Type);
            game = game.Relaunch();
        }

        Assert.Equal(layout.ToHashSet(), [.. game.Board.Tiles.Select(tile => tile.Place)]);
    }
}
