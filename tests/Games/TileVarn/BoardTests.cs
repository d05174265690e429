/*
 * Checks the layered tile game below its screen: which tiles are covered, how a map text is read,
 * and how the clock turns into stars and is fed by triples. Play sets up small boards from digits,
 * one text per layer, and drives picks and ticks.
 */
using CsCheck;
using TileVarnGame;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class BoardTests
{
    [Fact]
    public void ATileIsCoveredExactlyWhenAHigherOneIsDrawnAcrossIt() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 7].Array[StageMap.CellsInLayer].Array[1, 5]).Sample((normalType, rolls) =>
        {
            // Only a roll of 7 gives 1, so about one cell in eight holds a tile.
            var map = new StageMap(normalType, rolls.Select(layer => Array.ConvertAll(layer, roll => (byte)(roll / 7))));
            var drawn = map.Tiles.Select(tile => tile.Cell)
                .ToDictionary(at => at, at => map.GetCurMapLayerPosition(at.Layer) + BoardGeometry.GetBlockPosition(at));

            Assert.All(drawn, tile => Assert.Equal(
                !drawn.Any(other => other.Key.Layer > tile.Key.Layer && Overlap(tile.Value, other.Value)),
                map.CheckBlockClickEnable(tile.Key)));

            // Tiles overlap when they are less than 113 apart on both axes; at exactly 113 they
            // only touch.
            static bool Overlap(Vector2 a, Vector2 b) => Vector2.Abs(a - b) is { X: < 113, Y: < 113 };
        });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 57)]
    [InlineData(2, 0)]
    public void AMapTextGivesTheShiftAndItsWholeLayers(int type, float bottomShift)
    {
        // A layer has 90 cells, so place 90 becomes (1, 0). The 99 is no tile, and place 184 falls
        // into a third layer of only five cells, which is dropped.
        var cells = new int[185];
        (cells[0], cells[1], cells[89], cells[90], cells[184]) = (99, 100, 101, 250, 100);

        var map = StageMap.ParseMap($"x,,7, {type} ,y,{string.Join(",\n", cells)}");

        Assert.Equal([new(0, 1), new(0, 89), new Cell(1, 0)], map.Tiles.Select(tile => tile.Cell));
        Assert.Equal(new Vector2(bottomShift, -bottomShift), map.GetCurMapLayerPosition(0));
    }

    [Fact]
    public void ACoveredTileIsRefusedUntilItsCoverGoesAndAgainAfterAnUndo()
    {
        var play = Play.Start("11", "1");
        Assert.False(play.Pick(new Cell(0, 1)));

        play.Pick(new Cell(1, 0));
        play.Settle();
        // Settling the picked tile is not enough: the one below is freed only after the physics
        // steps that follow.
        Assert.False(play.CanSelect(new Cell(0, 1)));
        Play.Repeat(3, play.PhysicsStep);
        Assert.True(play.CanSelect(new Cell(0, 1)));

        play.Revoke();
        Assert.False(play.CanSelect(new Cell(0, 1)));
    }

    /// <summary>
    /// The limits belong to the better rating: tick 600 still gives three stars, and tick 601 gives
    /// two.
    /// </summary>
    [Theory]
    [InlineData(600, 3)]
    [InlineData(601, 2)]
    [InlineData(1550, 2)]
    [InlineData(1551, 1)]
    [InlineData(2500, 1)]
    [InlineData(2501, 0)]
    public void StarsFallWithTheClock(int ticks, int stars)
    {
        var clock = new StarClock();
        Play.Repeat(ticks, clock.TimeCount);
        Assert.Equal(stars, clock.GetTimeStar());
    }

    [Fact]
    public void TheFirstTripleStartsTheClockAndLaterOnesFeedIt()
    {
        var play = Play.Start("111222333444555");
        // The 50 ticks before the first triple do not count, so the clock is still full.
        Assert.Equal(3000, After(ticks: 50, 0, 1, 2));
        // 50 ticks down and 80 up would make 3030, but the clock stops at 3000.
        Assert.Equal(3000, After(ticks: 50, 3, 4, 5));
        // 4000 ticks run the clock down to 0 and not below, so the 80 fed by the triple is all it
        // shows.
        Assert.Equal(80, After(ticks: 4000, 6, 7, 8));

        play.InitState();
        // A clock still running would show 80 - 50 + 80 = 110, so InitState has ended the old
        // count.
        Assert.Equal(80, After(ticks: 50, 9, 10, 11));

        int After(int ticks, params int[] picks)
        {
            Play.Repeat(ticks, play.TimeCount);
            return play.Take(picks).Clock.Time;
        }
    }
}
