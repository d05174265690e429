/*
 * Pins down the stored form of a Mahjong game and which records are turned down. Stored is the
 * exact text expected for a small game with one matched pair, and the failing cases are made from
 * it by replacing a piece.
 */
using System.Text.Json;
using Velmor.Mahjong;

namespace Velmor.Tests.Games.MahjongTests;

public sealed class RecordTests
{
    private const string Stored =
        """{"currentLevel":1,"remainTime":99.5,"array":["""
        + """{"x":0,"y":0,"z":0,"vX":0,"vY":0,"vZ":0,"type":1},{"x":1,"y":0,"z":0,"vX":50,"vY":0,"vZ":0,"type":1}]"""
        + ""","revocationDic":["""
        + """{"lX":52,"lY":0,"lZ":0,"x":2,"y":0,"z":0,"vX":100,"vY":0,"vZ":0,"type":2,"order":4,"lOrder":25},"""
        + """{"lX":-52,"lY":0,"lZ":0,"x":0,"y":0,"z":-0.2,"vX":0,"vY":0,"vZ":10,"type":2,"order":6,"lOrder":23}]}""";

    [Fact]
    public void TheStoredFormKeepsItsMembersAndTheirOrder()
    {
        var game = Play.Start("0,0,0,1 50,0,0,1 100,0,0,2 0,0,10,2");
        // With nothing matched, the member holds the text "0" instead of a list.
        Assert.EndsWith("""],"revocationDic":"0"}""", game.Relaunch().Save(), StringComparison.Ordinal);

        game.Tap("100,0,0 0,0,10");

        Assert.Equal(Stored, game.Relaunch().Save());
    }

    /// <summary>
    /// In turn: a level and a kind out of range, kinds left without a partner, a matched pair of
    /// two kinds, tiles that overlap, a key off the grid, a matched tile on a place still taken,
    /// and a null entry.
    /// </summary>
    [Theory]
    [InlineData("Level\":1", "Level\":1001")]
    [InlineData("\"type\":1", "\"type\":42")]
    [InlineData("\"type\":1}]", "\"type\":3}]")]
    [InlineData("2,\"order\":4", "3,\"order\":4")]
    [InlineData("\"vX\":50", "\"vX\":5")]
    [InlineData("\"vX\":50", "\"vX\":52")]
    [InlineData("\"vX\":100", "\"vX\":50")]
    [InlineData("\"array\":[", "\"array\":[null,")]
    public void AWellFormedRecordMayBeImpossible(string sound, string broken) =>
        Assert.False(JsonSerializer.Deserialize<MahjongRecord>(Stored.Replace(sound, broken))!.IsPossible());

    [Fact]
    public void ARecordThatLacksAMemberIsNotRead() =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<MahjongRecord>(Stored.Replace("\"vY\":0,", "")));
}
