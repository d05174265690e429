/*
 * Checks how levels come into being: the names of shape files, the reading of shapes and of the
 * level table, the dealing and shuffling of pairs, and the stored level number. Shapes that cannot
 * be played are refused, while odd entries in the level table are brought into range instead.
 */
using System.Text.Json;
using Velmor.TileConnect;

namespace Velmor.Tests.Games.TileConnectTests;

public sealed class LevelTests
{
    /// <summary>
    /// Levels count from 0 here and have no gaps, but the numbers in the names do: Shape151 is
    /// level 150 and Shape1001 is level 151.
    /// </summary>
    [Theory]
    [InlineData("Shape1", 0)]
    [InlineData("Shape151", 150)]
    [InlineData("Shape1001", 151)]
    [InlineData("Shape2001", 251)]
    [InlineData("Shape10001", 410)]
    [InlineData("Shape100100", 605)]
    [InlineData("Shape100484", 989)]
    public void File_names_and_levels_map_both_ways(string name, int level)
    {
        Assert.Equal(level, LevelReader.GetLevelBuyName(name));
        Assert.EndsWith($"/{name}", LevelReader.ShapePath(level), StringComparison.Ordinal);
    }

    [Fact]
    public void A_shape_is_read_line_by_line_with_zero_for_a_tile()
    {
        // A line has three marks, so the zeros at places 2 and 3 become (0, 2) and (1, 0). Unknown
        // keys are ignored, and marks other than zero give no tile.
        var shape = Shape.Parse("""{"row":3,"col":2,"width":70,"other":true,"datas":[1,-1,0,0,7,1]}""");
        Assert.Equal((3, 2, 0.5f), (shape.Row, shape.Col, shape.Rate));
        Assert.Equal([new(0, 2), new Index2(1, 0)], shape.Cells);
    }

    /// <summary>
    /// Three values for four cells, three tiles that cannot form pairs, and no tile at all.
    /// </summary>
    [Theory]
    [InlineData("0,0,0")]
    [InlineData("0,0,0,1")]
    [InlineData("1,1,1,1")]
    public void A_shape_that_cannot_be_played_is_refused(string cells) =>
        Assert.Throws<InvalidDataException>(() => Shape.Parse($$"""{"row":2,"col":2,"width":140,"datas":[{{cells}}]}"""));

    /// <summary>
    /// The number of kinds is held between 1 and 30. Spaces around the letter do not matter but its
    /// case does, and an unknown, null or absent letter means no slide.
    /// </summary>
    [Theory]
    [InlineData("""{"TypeNum":45,"MoveType":" O "}""", 30, MoveType.Out)]
    [InlineData("""{"TypeNum":4,"MoveType":"R"}""", 4, MoveType.Right)]
    [InlineData("""{"TypeNum":4,"MoveType":"u"}""", 4, MoveType.None)]
    [InlineData("""{"TypeNum":4,"MoveType":null}""", 4, MoveType.None)]
    [InlineData("""{"TypeNum":0}""", 1, MoveType.None)]
    public void The_level_table_is_read_leniently(string entry, int typeNum, MoveType moveType) =>
        Assert.Equal([new LevelEntry(typeNum, moveType)], LevelEntry.ParseTable($"[{entry}]"));

    [Fact]
    public void Pairs_are_dealt_in_rounds_of_all_kinds_and_a_shuffle_keeps_the_shape()
    {
        // Thirty cells from (0, 3) to (4, 4) give 15 pairs, which is three full rounds of five
        // kinds.
        var shape = new Shape(7, 5, 140, [.. Enumerable.Range(3, 30).Select(i => new Index2(i / 7, i % 7))]);
        var random = new Random(1);
        var board = Board.Deal(shape, 5, random);
        var kinds = board.Tiles.Chunk(2).Select(pair => Assert.Single(pair.Select(tile => tile.Type).Distinct()));
        Assert.All(kinds.Chunk(5), round => Assert.Equal([1, 2, 3, 4, 5], round.Order()));

        var moves = board.Shuffle(random);

        Boards.AssertGridAgreesWithTiles(board);
        // Moves are listed in the order of the cells they start from. The targets are the same
        // cells in another order, which the fixed seed makes repeatable.
        Assert.Equal(shape.Cells, moves.Select(move => move.From));
        Assert.NotEqual(shape.Cells, moves.Select(move => move.To));
        Assert.Equal(shape.Cells.ToHashSet(), board.Tiles.Select(tile => tile.I2).ToHashSet());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(990, true)]
    [InlineData(991, false)]
    public void The_saved_level_keeps_its_form_and_knows_an_impossible_level(int level, bool isPossible)
    {
        var json = $$"""{"currentLevel":{{level}}}""";
        var saved = JsonSerializer.Deserialize<SavedLevel>(json)!;
        Assert.Equal(isPossible, saved.IsPossible);
        // Writing gives back the same text even for an impossible level, and IsPossible must not
        // appear in it.
        Assert.Equal(json, JsonSerializer.Serialize(saved));
    }
}
