/*
 * Checks the Mahjong rules on small written boards: which tiles are free, what a tap does, how
 * kinds are dealt, and how the board is fitted to the view. Keys count 10 to a tile, so a 5 is
 * half a tile.
 */
using Velmor.Mahjong;

namespace Velmor.Tests.Games.MahjongTests;

public sealed class BoardTests
{
    /// <summary>
    /// A neighbour half a tile up or down still closes a side, but one that meets only the corner
    /// does not. A tile two layers up, with nothing between, does not cover.
    /// </summary>
    [Theory]
    [InlineData("-10,0,0", true)]
    [InlineData("-10,0,0 10,0,0", false)]
    [InlineData("-10,5,0 10,-5,0", false)]
    [InlineData("-10,0,0 10,10,0", true)]
    [InlineData("-10,0,0 15,0,0", true)]
    [InlineData("0,10,0 0,-10,0", true)]
    [InlineData("0,0,10", false)]
    [InlineData("5,-5,10", false)]
    [InlineData("-10,0,10 10,0,10 0,10,10", true)]
    [InlineData("0,0,20", true)]
    public void ATileIsFreeWithNothingOnTopAndOneSideOpen(string others, bool free) =>
        Assert.Equal(free, Play.Start($"0,0,0 {others}").Board.Tiles[0].IsCanSelect);

    [Fact]
    public void TapsSelectMoveTheSelectionAndMatch()
    {
        var game = Play.Start("0,0,0,1 10,0,0,1 20,0,0,2 0,10,0,2");

        Assert.Equal(TapResult.Deselected, game.Tap("0,0,0 0,0,0"));
        Assert.Equal(TapResult.Blocked, game.Tap("0,0,0 10,0,0"));
        Assert.Same(game.Board.Tiles[0], game.Selected);
        Assert.Equal(TapResult.Selected, game.Tap("20,0,0"));
        Assert.Equal(TapResult.Matched, game.Tap("0,10,0"));
        Assert.Equal(TapResult.Missed, game.Tap("0,10,0"));
        // The tile at 10,0,0 was blocked before and is free now only because its right neighbour
        // has been matched.
        Assert.Equal(TapResult.Matched, game.Tap("10,0,0 0,0,0"));
        Assert.True(game.Board.IsEmpty);
    }

    [Fact]
    public void ADealUsesEveryKindBeforeItRepeatsOne()
    {
        var layout = Play.Places(string.Join(' ', Enumerable.Range(0, 144).Select(i => $"{i % 12 * 10},{i / 12 * 10},0")));

        var kinds = Dealer.Deal(layout, new Random(1))!.Select(pair => pair.First.Type);

        // 144 tiles make 72 pairs: a full round of 42 kinds, then 30 different ones.
        Assert.Equal([42, 30], kinds.Chunk(42).Select(cycle => cycle.Distinct().Count()));
    }

    [Fact]
    public void ADealThatRunsOutOfFreeTilesIsTriedAgain()
    {
        // Taking the two single tiles first leaves the last two on top of each other.
        var layout = Play.Places("0,0,0 0,0,10 20,0,10 40,0,10");
        var seeds = Enumerable.Range(0, 30).ToList();

        // Shows that these seeds do include a failed attempt, so the check on Deal below is not
        // met by luck alone.
        Assert.Contains(seeds, seed => Dealer.TryDeal(layout, new Random(seed)) is null);
        Assert.All(seeds, seed => Assert.True(MahjongGame.Deal(1, layout, new Random(seed)).Board.IsCanContinue()));
    }

    /// <summary>
    /// Key 140 is position 2.8, so the centre is 1.4 and the pan -1.4, not scaled by the zoom. The
    /// small board stays at zoom 1.
    /// </summary>
    [Theory]
    [InlineData("0,0,0 10,0,0", 1, -0.1f, 0)]
    [InlineData("0,0,0 140,70,0", 0.5f, -1.4f, -0.7f)]
    [InlineData("0,-90,0 0,90,0", 0.5f, 0, 0)]
    public void TheFitCentresTheBoardAndOnlyShrinksIt(string tiles, float zoom, float x, float y)
    {
        var fit = BoardFit.Of(Play.Start(tiles).Board)!.Value;

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, zoom), new Vector3(fit.Pan, fit.Zoom)), 0.0001);
    }
}
