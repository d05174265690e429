/*
 * Works the level editor without its screen by calling the handlers with the text a user would
 * type. Edits change editor.Map, and SaveData returns the result as a level file's text, which is
 * read back through ConfigData or MapData to see that the game gets the same level. The handlers
 * return false for text they refuse and must then leave the map as it was.
 */
using DidezOre;
using Velmor.Tools.Games.DidezOreTools;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class LevelEditorTests
{
    private readonly LevelEditor editor = new(ConfigData.Load(DidezOreLevels.ReadShipped), img => new AnimalPicture(img).Alpha);

    [Fact]
    public void AnEditedLevelReadsBackAndIsWon()
    {
        editor.OnStage("100");
        var pieces = editor.Map.candsData.Count;
        // The cell leaves the first piece for a new piece 20, which sorts last and is therefore
        // candsData[^1] below. The first piece needs a second cell, or the number of pieces would
        // not grow.
        editor.OnClickSlot(editor.Map.candsData[0].GetMapIndexOfQuads().First(), "20");
        editor.SaveCandPos(editor.Map.candsData[^1], new Vector2(1.1f, -2));
        var saved = editor.SaveData();

        // The second loader supplies the edited text for the stage in hand and an empty string for
        // the others.
        var level = ConfigData.Load(DidezOreLevels.ReadShipped, file => file == editor.Map.stage ? saved : "").MapOfStage(397);
        var puzzle = new Puzzle(397, level);

        Assert.EndsWith("""{"x":1.1,"y":-2}]}""", saved, StringComparison.Ordinal);
        Assert.Equal(pieces + 1, puzzle.Pieces.Count);
        Assert.Equal(new Vector2(1.1f, -2), TrayLayout.Of(level)[^1]);
        Assert.All(puzzle.Pieces, piece => Assert.True(puzzle.DropInGroup(piece, piece.data.location)));
        Assert.True(puzzle.CheckFinished());
    }

    [Fact]
    public void ShiftingThePictureMovesTheBoardAndSavingTrimsThePieces()
    {
        // The expected cells are worked out before the edit, and ToList fixes them, since a lazy
        // query would read the map after it had changed. One cell is 82 units, so 164 across and
        // 82 down mean two columns to the left and one row on; Intersect drops the cells pushed
        // off the board.
        var shifted = editor.Map.Squares.Where(editor.Map.HasCell)
            .Select(cell => new BoardCell(cell.Column - 2, cell.Row + 1))
            .Intersect(editor.Map.Squares)
            .ToList();

        editor.OnOffsetX("164");
        editor.OnOffsetY("82");
        var level = MapData.FromJson(editor.SaveData());

        Assert.Equal(shifted, level.Squares.Where(level.HasCell));
    }

    [Theory]
    [InlineData("")]
    [InlineData("two")]
    [InlineData("-500")]
    [InlineData("500")]
    [InlineData("99999999999")]
    public void BadTextChangesNothing(string text)
    {
        var before = editor.Map.ToJson();

        // With || the next handler runs only after a false, so the assertion holds only if all
        // three were called and refused the text.
        Assert.False(editor.OnStage(text) || editor.OnOffsetX(text) || editor.OnOffsetY(text));
        Assert.False(editor.OnClickSlot(new BoardCell(5, 5), text) || editor.OnStage("0") || editor.OnStage("101"));
        Assert.Equal(before, editor.Map.ToJson());
    }
}
