/*
 * Checks the text in which a game is stored, and what is accepted when it is read back. Damage is
 * caught in two stages: strict parsing throws on text of the wrong form, and IsPossible refuses
 * well-formed records that no play could have produced. The samples are made by altering one sound
 * record.
 */
using System.Text.Json;
using Velmor.Common;
using Velmor.UnblockRed;

namespace Velmor.Tests.Games.UnblockRedTests;

public sealed class RecordTests
{
    private const int LevelCount = 1000;

    /// <summary>
    /// Blocks begin with column, row, but undo moves are row, column pairs, latest first: the block
    /// [3,0,...] stands in row 0, column 3, where [1,3,0,3] brought it.
    /// </summary>
    private const string AfterTwoMoves =
        """{"currentArray":[[2,2,1,1,2],[3,0,0,0,2]],"moveNum":2,"levelNum":1,"minMove":2,"pack":0"""
        + ""","revocation":[[2,0,2,2],[1,3,0,3]]}""";

    [Fact]
    public void TheStoredTextKeepsItsForm()
    {
        var puzzle = Boards.Play(Boards.OneBlocker);
        // With nothing to undo, the text "0" is stored in place of a list, and it must read back
        // as an empty one.
        Assert.EndsWith("\"revocation\":\"0\"}", TextOf(puzzle), StringComparison.Ordinal);

        puzzle.Move(Boards.Move(1, 3, 0, 3));
        puzzle.Move(Boards.Move(2, 0, 2, 2));
        Assert.Equal(AfterTwoMoves, TextOf(puzzle));
    }

    [Fact]
    public void AResumedGameUndoesItsLatestMoveFirst()
    {
        var record = Parse(AfterTwoMoves);
        Assert.True(record.IsPossible(LevelCount));
        var puzzle = new Puzzle(record);

        Assert.Equal([0, 1, null], new[] { puzzle.Revocation(), puzzle.Revocation(), puzzle.Revocation() });
        Assert.Equal(TextOf(Boards.Play(Boards.OneBlocker)), TextOf(puzzle));
        Assert.Empty(Parse(TextOf(puzzle)).Revocation);
    }

    [Theory]
    [InlineData("]]}", "]")]
    [InlineData("\"moveNum\":2,", "")]
    [InlineData("[1,3,0,3]", "[1,3]")]
    [InlineData("[[2,0,2,2],[1,3,0,3]]", "null")]
    public void ADamagedTextIsRefused(string sound, string damaged) =>
        Assert.ThrowsAny<JsonException>(() => Parse(AfterTwoMoves.Replace(sound, damaged)));

    /// <summary>
    /// In turn: overlapping blocks, one off the board, one too long, a missing one, no red block, a
    /// level past the last, and fewer moves than can be undone. In the last case, undoing in the
    /// swapped order would push a block into the red one.
    /// </summary>
    [Theory]
    [InlineData("[3,0,0,0,2]", "[3,0,0,0,3]")]
    [InlineData("[3,0,0,0,2]", "[3,0,0,0,2],[5,5,1,0,2]")]
    [InlineData("[3,0,0,0,2]", "[3,0,0,0,2],[0,5,1,0,4]")]
    [InlineData("[3,0,0,0,2]", "null")]
    [InlineData("[2,2,1,1,2]", "[2,2,1,0,2]")]
    [InlineData("\"levelNum\":1", "\"levelNum\":1001")]
    [InlineData("\"moveNum\":2", "\"moveNum\":1")]
    [InlineData("[[2,0,2,2],[1,3,0,3]]", "[[1,3,0,3],[2,0,2,2]]")]
    public void ARecordThatPlayCannotLeaveIsImpossible(string sound, string impossible) =>
        Assert.False(Parse(AfterTwoMoves.Replace(sound, impossible)).IsPossible(LevelCount));

    /// <summary>
    /// With a minimum of 10 moves, pack 0 gives two stars up to 15, while pack 9 is down to one at
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3)]
    [InlineData(0, 15, 2)]
    [InlineData(0, 16, 1)]
    [InlineData(3, 30, 2)]
    [InlineData(4, 16, 1)]
    [InlineData(9, 11, 1)]
    public void StarsFollowThePacksAllowance(int pack, int moves, int stars)
    {
        var record = Boards.Play(Boards.OneBlocker, minMove: 10, pack).ToRecord() with { MoveNum = moves };

        Assert.Equal(stars, new Puzzle(record).GetStarNum());
    }

    private static string TextOf(Puzzle puzzle) => JsonSerializer.Serialize(puzzle.ToRecord());

    private static SavedGame Parse(string text) => JsonSerializer.Deserialize<SavedGame>(text, StoredJson.Strict)!;
}
