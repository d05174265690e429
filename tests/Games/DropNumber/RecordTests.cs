/*
 * Checks that a game writes back the record it was read from, and that records which parse but
 * can't occur are recognised. Both tests start from Play.Opening.
 */
using System.Text.Json;
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

public sealed class RecordTests
{
    [Fact]
    public void TheStoredFormIsTheSameBeforeAndAfterTheSpawn()
    {
        var game = JsonSerializer.Deserialize<DropNumberRecord>(Play.Opening)!.ParseRecord(new Random(1));
        Assert.Equal(Play.Opening, JsonSerializer.Serialize(DropNumberRecord.Of(game, false)));

        // The spawned block is still stored as the next one, so a quit during the fall brings it
        // back.
        game.FallBlock();
        Assert.Equal(Play.Opening, JsonSerializer.Serialize(DropNumberRecord.Of(game, false)));
    }

    /// <summary>
    /// Replace changes each match, so the fourth row puts a 1 in all six rows and fills column 0 to
    /// the top. The third leaves a 1 hanging above an empty cell, and the last names column 5,
    /// though columns end at 4.
    /// </summary>
    [Theory]
    [InlineData("[[0,0,0,0,0],", "[")]
    [InlineData("[[0,0,0,0,0],", "[null,")]
    [InlineData("[0,0,0,0,0],[0,0,0,0,0]]", "[1,0,0,0,0],[0,0,0,0,0]]")]
    [InlineData("[0,0,0,0,0]", "[1,0,0,0,0]")]
    [InlineData("0]],", "-1]],")]
    [InlineData("0]],", "99]],")]
    [InlineData("45.0", "0")]
    [InlineData("Num\":6", "Num\":12")]
    [InlineData("Num\":5", "Num\":0")]
    [InlineData("Num\":3", "Num\":0")]
    [InlineData("Y\":2", "Y\":5")]
    public void AWellFormedRecordMayBeImpossible(string sound, string broken) =>
        Assert.False(JsonSerializer.Deserialize<DropNumberRecord>(Play.Opening.Replace(sound, broken))!.IsPossible());
}
