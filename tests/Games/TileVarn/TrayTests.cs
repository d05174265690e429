/*
 * Checks the rules of the seven-slot tray on boards written as digits. Throw picks a tile and
 * leaves it flying, Land ends its flight and returns a triple if one vanishes, and Take does both
 * for each index. Tests that depend on the moment between pick and landing use the first two
 * directly.
 */
using TileVarnGame;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class TrayTests
{
    [Fact]
    public void ASeventhTileThatMatchesLosesNothingButHoldsItsSlotUntilItLands()
    {
        var play = Play.Start("12134516").Take(0, 1, 2, 3, 4, 5);

        var third = play.Throw(6);
        // The third 1 is placed beside its kind at once and fills the seventh slot, while the
        // bottom list already leaves the triple out.
        Assert.Equal(("1112345", "2345"), (play.Tray.Shown.Kinds(), play.Tray.GetBottomList().Kinds()));
        Assert.False(play.Pick(new Cell(0, 7)));

        Assert.Equal("111", play.Land(third)!.Kinds());
        Assert.True(play.Pick(new Cell(0, 7)));
    }

    [Fact]
    public void ASeventhTileThatMatchesNothingLoses()
    {
        var play = Play.Start("11223345").Take(0, 1, 2, 3, 4, 5, 6);
        // Fail is added to ready as a flag, so a test for one state must not compare the whole
        // value.
        Assert.Equal(GameStatus.ready | GameStatus.fail, play.State);
    }

    /// <summary>
    /// Triples form in the order of picking, not of landing: the first three vanish only when the
    /// slow first tile arrives, and the other two remain for an undo.
    /// </summary>
    [Fact]
    public void TilesThatOvertakeASlowOneDoNotVanishInItsPlace()
    {
        var play = Play.Start("111111");
        var tiles = Enumerable.Range(0, 5).Select(play.Throw).ToArray();

        Assert.All(tiles[1..], tile => Assert.Null(play.Land(tile)));

        Assert.Equal(tiles[..3], play.Land(tiles[0]));
        Assert.Equal(tiles[4], play.Revoke());
    }

    [Fact]
    public void TwoTriplesThatVanishTogetherWinOnce()
    {
        var play = Play.Start("111222");
        // ToList makes all six tiles fly before the first one lands.
        Enumerable.Range(0, 6).Select(play.Throw).ToList().ForEach(tile => play.Land(tile));

        Assert.Equal((false, true), (play.Vanished(), play.Vanished()));
    }

    [Fact]
    public void AnUndoWaitsForTheLandingAndPassesOverVanishedTiles()
    {
        var play = Play.Start("121134").Take(0, 1, 2, 3);
        play.Throw(4);
        Assert.Null(play.Revoke());

        play.Settle();

        // The three 1s are gone for good, so the undo goes from 3 straight to 2 and then finds
        // nothing.
        Assert.Equal<byte?>([3, 2, null], [play.Revoke()?.Kind, play.Revoke()?.Kind, play.Revoke()?.Kind]);
        Assert.Equal("234", play.Map.Tiles.Kinds());
    }

    /// <summary>
    /// With 1, 2 and 2 in the tray one more 2 is enough. Five single tiles leave two slots, just
    /// enough for 55; six leave one, so the hint that needs two sends nothing.
    /// </summary>
    [Theory]
    [InlineData("12231233", 0, "333")]
    [InlineData("12231233", 3, "2")]
    [InlineData("11223123", 5, "2")]
    [InlineData("13212233", 3, "22")]
    [InlineData("12345655", 5, "55")]
    [InlineData("12345666", 6, "")]
    public void AHintCompletesTheNearestTripleIfThereIsRoom(string board, int picks, string sent)
    {
        var play = Play.Start(board).Take([.. Enumerable.Range(0, picks)]);
        Assert.Equal(sent, play.Hint().Kinds());
    }

    [Fact]
    public void AHintTakesFromTheTopDownEvenWhatIsCovered()
    {
        var play = Play.Start("1111", ".2.1");
        // The upper layer gives its tile first, then layer 0 in order of index, including cell 1,
        // which has a tile above it.
        Assert.Equal([new(1, 3), new(0, 0), new Cell(0, 1)], play.Hint().Select(tile => tile.Cell));
    }
}
