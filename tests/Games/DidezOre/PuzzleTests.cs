/*
 * Exercises the puzzle's rules on one small board: where pieces fit, how a dragged piece snaps,
 * what a tip does, when the board is won and which saved stages are accepted. Each test gets a
 * fresh puzzle, because the field is built anew for each test instance, and drives it through the
 * same drop, tip and reset calls.
 */
using DidezOre;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class PuzzleTests
{
    /// <summary>
    /// Digits from 2 up name the pieces, 1 is a fixed cell and 0 lies outside the board. Pieces 2
    /// and 3 are both two cells wide, so they can trade places; rows are counted from the bottom,
    /// which puts piece 2 at height 2.
    /// </summary>
    private static readonly string[] Rows = ["2201", "3344", "0040"];
    private static readonly ConfigData Levels = ConfigData.Load(_ => Boards.Text(Rows));

    private readonly Puzzle puzzle = new(412, Boards.Level(Rows));

    private Piece Upper => puzzle.Pieces[0];

    private Piece Lower => puzzle.Pieces[1];

    private Piece Corner => puzzle.Pieces[2];

    /// <summary>
    /// With Lower at home in the middle row, (2, 1) takes the two free cells beside it and (1, 1)
    /// overlaps it. (1, 2) would cover the 0 in the top row, while (3, 1) and (0, 3) leave the
    /// board.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(3, 1, false)]
    [InlineData(0, 3, false)]
    public void APieceFitsAnyFreePieceCells(int column, int rowsBelow, bool fits)
    {
        puzzle.DropInGroup(Lower, Lower.data.location);

        Assert.Equal(fits, puzzle.DropInGroup(Upper, new BoardPlace(column, rowsBelow)));
        Assert.Equal(fits, Upper.IsInTop());
    }

    [Fact]
    public void AFixedCellIsTakenButAPieceIsNotInItsOwnWay()
    {
        // Moving the piece from column 0 to 1 covers its own cell 1 and the free cell 2; from
        // column 2 it would reach the fixed 1 in column 3.
        var row = new Puzzle(0, Boards.Level("2231"));
        row.DropInGroup(row.Pieces[0], new BoardPlace(0, 0));

        Assert.True(row.Fits(row.Pieces[0], new BoardPlace(1, 0)));
        Assert.False(row.Fits(row.Pieces[0], new BoardPlace(2, 0)));
    }

    /// <summary>
    /// Offsets are measured from Lower's home in column 0. The change to column 1 falls between 0.4
    /// and 0.42, and a piece too far left of the board gets no place.
    /// </summary>
    [Theory]
    [InlineData(-1.3f, null)]
    [InlineData(-1.0f, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.42f, 1)]
    public void ADraggedPieceSnapsToTheNearestColumn(float fromLeftEdge, int? column)
    {
        var position = BoardGeometry.PositionOf(puzzle.Map, Lower.data.location) + new Vector2(fromLeftEdge, 0);

        Assert.Equal(column, puzzle.CheckHover(Lower, position)?.Column);
    }

    [Fact]
    public void AFullBoardWinsWhereverThePiecesLie()
    {
        puzzle.DropInGroup(Upper, Lower.data.location);
        puzzle.DropInGroup(Lower, Upper.data.location);
        Assert.False(puzzle.CheckFinished());

        Assert.Same(Corner, puzzle.ShowTips()?.Placed);

        Assert.True(puzzle.CheckFinished());
        // The two swapped pieces still count as remaining although the board is full, so a win
        // can't be read from this count.
        Assert.Equal(2, puzzle.RemainGroups());
        Assert.Null(puzzle.ShowTips());
    }

    [Fact]
    public void ATipClearsItsPlaceAndStaysThroughAReset()
    {
        puzzle.DropInGroup(Lower, Upper.data.location);
        puzzle.DropInGroup(Corner, Corner.data.location);

        // Upper is tipped into its home, which Lower occupies, so Lower alone is pushed out.
        // Corner leaves only with the reset, and the tipped Upper can't be dropped elsewhere
        // afterwards.
        Assert.Equal([Lower], puzzle.ShowTips()!.PushedOut);
        Assert.False(puzzle.OffersTip);
        puzzle.ResetAllGroup();

        Assert.Equal([PieceStatus.Tipped, PieceStatus.InTray, PieceStatus.InTray], puzzle.Pieces.Select(piece => piece.status));
        Assert.False(puzzle.DropInGroup(Upper, Lower.data.location));
    }

    [Fact]
    public void ASavedStageComesBackAsItWasLeft()
    {
        puzzle.ShowTips();
        // Lower goes one column right of its home, so the text must hold the place where it lies
        // and not its solution.
        puzzle.DropInGroup(Lower, new BoardPlace(1, 1));
        var text = puzzle.SaveBattleData().ToJson();

        var restored = Puzzle.LoadBattleData(new BattleData(JsonText.ReadObject(text)), Levels);

        Assert.Equal(
            """{"stage":412,"cands":[{"status":2,"xInMap":0,"yInMap":2},{"status":1,"xInMap":1,"yInMap":1},"""
            + """{"status":0,"xInMap":-1,"yInMap":-1}]}""",
            text);
        Assert.Equal(text, restored?.SaveBattleData().ToJson());
    }

    /// <summary>
    /// The rows with stage -1 and 800 carry three candidates, the right number for this board, so
    /// the count can't be what refuses them. The column 2147483647 would overflow if a cell's
    /// offset were added to it unchecked.
    /// </summary>
    [Theory]
    [InlineData("""{"stage":0}""")]
    [InlineData("""{"stage":-1,"cands":[{},{},{}]}""")]
    [InlineData("""{"stage":800,"cands":[{},{},{}]}""")]
    [InlineData("""{"cands":[{},{},{},{}]}""")]
    [InlineData("""{"cands":[{},null,{}]}""")]
    [InlineData("""{"cands":[{"status":3},{},{}]}""")]
    [InlineData("""{"cands":[{"status":1,"xInMap":2147483647},{},{}]}""")]
    [InlineData("""{"cands":[{"status":1,"yInMap":1},{"status":2},{}]}""")]
    [InlineData("""{"cands":[{"status":2},{"status":2},{"status":2}]}""")]
    public void AnImpossibleSavedStageIsRefused(string text) =>
        Assert.Null(Puzzle.LoadBattleData(new BattleData(JsonText.ReadObject(text)), Levels));
}
