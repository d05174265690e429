/*
 * Checks how the ball's way is traced over small boards written as text, and how moves and turns
 * change it. A slash ends a row, a dot is an empty cell, an asterisk puts a star on the tile
 * before it, and Cell("12") is row 1, column 2. The tests look at three things in turn: whether
 * the way connects, which points the ball rolls through, and what a move carries along or undoes.
 */
using Velmor.UnblockBall;
using static Velmor.Tests.Games.UnblockBallTests.Boards;

namespace Velmor.Tests.Games.UnblockBallTests;

public sealed class RouteTests
{
    [Theory]
    [InlineData("9 16 21 / . . 17 / 13 1 19", true)]
    [InlineData("8 / 25 21 / . 24 / . . . 11", false)] // off the grid
    [InlineData("7 16 14", false)] // shot off the grid
    [InlineData("9 . 14", false)]
    [InlineData("9 15 14", false)]
    [InlineData("9 17 14", false)]
    [InlineData("9 16 11", false)] // a closed side of the hole
    [InlineData("9 21 / 18 19 . 14", false)] // back into the start
    [InlineData(". 20 21 / 9 24 19 / . 11", true)] // a double bend, twice
    public void ConnectsOnlyThroughOpenSides(string rows, bool connected) =>
        Assert.Equal(connected, Parse(rows).Trace().IsConnected);

    [Fact]
    public void AStarOnACrossingPassedTwiceCountsOnce()
    {
        // The way is 9, 35, 19, 21, 20, 35, 11, so the crossing is run rightwards first and
        // downwards later. The star on 16 lies off the way, and the route wins without it.
        var route = Parse(". 20 21* / 9 35* 19 / . 11 . 16*").Trace();

        Assert.True(route.Wins);
        Assert.Equal((5 * 3) + 10, route.PathPointList.Count);
        // A star's key is the index of its tile's middle point. With three points a tile, the
        // first tile has 1 and the third 3 * 2 + 1 = 7.
        Assert.Equal([(1, Cell("11")), (7, Cell("02"))], route.StarFlagDic.Select(star => (star.Key, star.Value)));
        // The second pass, downwards, must not overwrite the direction of the first.
        Assert.Equal(PortDirection.RIGHT, route.PathDic[Cell("11")]);
    }

    [Theory]
    [InlineData("9 21 / . 11", 4, "-235 357, -156.12 319.88, -119 241, -119 72.6, -149.16 81.88", "-119 119, -119 26.2")]
    [InlineData("13 10", 5, "-417.39 380.32, -409.98 356.22", "-380.32 380.32, -454.46 380.32")]
    public void TheBallFollowsTheChannelAndCurlsIntoTheHole(string rows, int size, string first, string last)
    {
        var route = Parse(rows, size).Trace();
        var points = route.PathPointList.Select(point => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}")).ToList();

        Assert.StartsWith(first, string.Join(", ", points), StringComparison.Ordinal);
        Assert.Equal(last, $"{points[route.HoleKey]}, {points[route.EndKey]}");
    }

    [Theory]
    [InlineData("9 16 30 14", null, 0)]
    [InlineData("9 16 31 14", 4, 3)]
    [InlineData("9 27 31 14", 1, 1)]
    public void AConveyorRunBackwardsThrowsTheBallBack(string rows, int? key, int pointsBack)
    {
        // The belt on the second tile throws back at its middle point, 3 + 1 = 4. With 27 in
        // front, the first tile already does so, at point 1.
        var route = Parse(rows).Trace();

        Assert.True(route.IsConnected);
        Assert.Equal(key, route.ThrowBackKey);
        var back = route.WayBack(key ?? 0).ToList();
        Assert.Equal(pointsBack, back.Count);
        Assert.Equal(back.OrderByDescending(point => point.X), back);
    }

    [Fact]
    public void AThrowBackUndoesTheLastMoveOnlyOnce()
    {
        var board = Parse("9 31 . 14 / . . 16*");
        var before = board.CopyGrid();
        board.ExchangeBlockInfo(Cell("12"), Cell("02"));

        Assert.NotNull(board.Revoke());
        Assert.Null(board.Revoke());
        Assert.Equal(before, board.CopyGrid());
        Assert.Equal([Cell("12")], board.CurrentStarList);
    }

    [Fact]
    public void ATurnTileKeepsItsTurnWhenItMoves()
    {
        var board = Parse("9 . 14 / . 596");
        board.ChangeIsUD(Cell("11"));
        board.ExchangeBlockInfo(Cell("11"), Cell("01"));
        Assert.True(board.Trace().Wins);

        // The second turn closes the way again, which shows that the tile brought its first turn
        // along to the new cell.
        board.ChangeIsUD(Cell("01"));
        Assert.False(board.Trace().IsConnected);
    }
}
