/*
 * Checks the stored form of a game in progress and the test that decides whether such a record can
 * be resumed. One small level and the text expected after its single solving move serve both
 * tests: the first writes and reads that text, and the second spoils one piece of it at a time. A
 * spoilt record must still deserialize, because IsPossible is what has to refuse it.
 */
using System.Text.Json;
using Velmor.Common;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.UnblockBall;
using static Velmor.Tests.Games.UnblockBallTests.Boards;

namespace Velmor.Tests.Games.UnblockBallTests;

public sealed class SavedGameTests
{
    /// <summary>
    /// The solving moves are stored as column, row, but the stars as row, column: [2,1] under
    /// "solves" is Cell("12"), and so is the star [1,2].
    /// </summary>
    private const string LevelFile = """
        [{"grid": [[9,1,-1,14], [-1,-1,16,-1], [1,-1,-1,-1], [15,-1,-1,-1]], "height": 4, "width": 4,
          "solves": [[[2,1], [2,0]]], "stars": [[1,2], [0,1]]}]
        """;

    private const string AfterTheMove = """
        {"currentArray":[[9,1,16,14],[-1,-1,-1,-1],[1,-1,-1,-1],[15,-1,-1,-1]],"currentStarList":[[0,2],[0,1]],"levelNum":1}
        """;

    private readonly LevelDataManager levels = new(LevelFile);

    [Fact]
    public void AMoveIsStoredWithItsStarAndComesBack()
    {
        var level = levels.GetOneLevelData(1);
        var board = new Board(Tiles.Shipped, level);
        Assert.Equal([new SolveMove(Cell("12"), Cell("02"))], level.Solves);
        board.ExchangeBlockInfo(Cell("12"), Cell("02"));
        Assert.Equal(AfterTheMove, JsonSerializer.Serialize(SavedGame.Of(board, 1)));
        // Play must leave the level's own grid alone, or a restart and the check of a saved game
        // would start from a changed level.
        Assert.True(levels.GetOneLevelData(1).Grid.IsFree(Cell("02")));

        var saved = JsonSerializer.Deserialize<SavedGame>(AfterTheMove)!;
        Assert.True(saved.IsPossible(levels, Tiles.Shipped));
        Assert.True(saved.ToBoard(Tiles.Shipped).Trace() is { Wins: true, StarFlagDic.Count: 2 });
    }

    /// <summary>
    /// The level file holds one level, so the numbers 0 and 2 fall just outside it on either side.
    /// </summary>
    [Theory]
    [InlineData("\"levelNum\":1", "\"levelNum\":0")]
    [InlineData("\"levelNum\":1", "\"levelNum\":2")]
    [InlineData("currentArray", "other")]
    [InlineData("[-1,-1,-1,-1]", "null")]
    [InlineData("[15,-1,-1,-1]", "[15,-1,-1]")]
    [InlineData("[15,-1,", "[15,15,")]
    [InlineData("[15,", "[999,")]
    [InlineData("[1,-1,", "[-1,1,")] // a fixed tile has moved
    [InlineData("[0,2]", "[1,2]")] // a star has lost its tile
    [InlineData("[0,1]]", "[2,0]]")] // a star has hopped to another fixed tile
    [InlineData("[0,2]", "[0,7]")]
    [InlineData("[0,2]", "[0]")]
    public void AnImpossibleRecordIsToldApart(string sound, string spoilt)
    {
        var saved = JsonSerializer.Deserialize<SavedGame>(AfterTheMove.Replace(sound, spoilt, StringComparison.Ordinal))!;

        Assert.False(saved.IsPossible(levels, Tiles.Shipped));
    }
}
