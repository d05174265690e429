/*
 * Checks the board logic against a second model that is built here from plain coordinates. Place
 * turns a cell into such a coordinate, IsOnBoard tells whether the board has it and Lines groups
 * the places that clear together; from these the random test works out its expected answers while
 * the logic makes the same move. The other tests check which base cell a held piece is taken to
 * mean and that a base may lie off the board. Random numbers are seeded, so a failure comes again.
 */
using Ket.Dezeva;

namespace Velmor.Tests.Games.BlockShapesTests;

/// <summary>Compares the boards with geometry in which x counts half cells, so that the hexagon needs no odd-row rule.</summary>
public sealed class BoardTests
{
    public static TheoryData<EPlayMode> Modes => [EPlayMode.ShapeSquare, EPlayMode.ShapeHexagon, EPlayMode.Nine];

    [Theory]
    [MemberData(nameof(Modes))]
    public void PlacingAndClearingAgreeWithPlainGeometry(EPlayMode mode)
    {
        var variant = Variant.Of(mode);
        var random = new Random(1);
        var board = Cell.Block(0, 0, 9, 9).Where(cell => IsOnBoard(mode, Place(mode, cell))).ToList();
        var lines = Lines(mode, [.. board.Select(cell => Place(mode, cell))]);
        var kindsCleared = new HashSet<EKillType>();
        for (var round = 0; round < 20_000; round++)
        {
            var piece = variant.PieceAt(random.Next(variant.Shapes.Count));
            // Reaches beyond the edges so that refusals are tried too, and hexagon pieces whose
            // base is off the board while their cells are on it.
            var baseCell = new Cell(random.Next(-2, 10), random.Next(-1, 10));
            var origin = Place(mode, baseCell);
            var covered = piece.GetGrids()
                .Select(cell => Place(mode, cell))
                .Select(at => (origin.X + at.X, origin.Y + at.Y))
                .ToHashSet();
            // Cells under the piece are filled one time in ten, the others eight in ten, so that
            // pieces often fit and lines are often completed.
            var filled = board.FindAll(cell => random.Next(10) < (covered.Contains(Place(mode, cell)) ? 1 : 8));
            var taken = filled.Select(cell => Place(mode, cell)).ToHashSet();
            var logic = variant.CreateLogic();
            logic.ResetToNew();
            logic.Write(filled, GPLogic.EBlock.Taken);

            var fits = covered.All(place => IsOnBoard(mode, place) && !taken.Contains(place));
            Assert.Equal(fits, logic.CanDrop(piece, baseCell));
            if (!fits)
            {
                continue;
            }

            var before = logic.ToString();
            var preview = logic.CheckKill(piece, baseCell);
            // The preview must leave the board untouched.
            Assert.Equal(before, logic.ToString());

            taken.UnionWith(covered);
            var full = lines.FindAll(taken.IsSupersetOf);
            logic.Drop(piece, baseCell);
            var kill = logic.DropKill(baseCell);
            Assert.Equal(preview, kill.KillGrids);
            // A cell where full lines cross counts once: a row and a column of nine make two
            // groups but 17 cells.
            Assert.Equal((full.Count, full.SelectMany(line => line).Distinct().Count()), (kill.GetGroupCnt(), kill.GetKillCnt()));
            full.ForEach(taken.ExceptWith);
            Assert.True(taken.SetEquals(board.Where(cell => !logic.IsGridEmpty(cell)).Select(cell => Place(mode, cell))));
            kindsCleared.UnionWith(kill.FullLines.Select(line => line.Kind));
        }

        // Every direction must have been cleared at least once: two on the square board, three on
        // the others.
        Assert.Equal(mode.IsSquare() ? 2 : 3, kindsCleared.Count);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void APieceHeldAboutOverAPlaceIsTakenToBeThere(EPlayMode mode)
    {
        const float Tremble = 28;
        var variant = Variant.Of(mode);
        var (layout, logic) = (variant.Layout, variant.CreateLogic());
        foreach (var piece in variant.Shapes.Select(variant.CreateShapeData))
        {
            foreach (var baseCell in Cell.Block(-1, 0, 10, 9).Where(cell => logic.CanDrop(piece, cell)))
            {
                // Places the frame so that the piece's last cell lies exactly on its board cell;
                // the holding point is then the middle of the frame's lower edge.
                var frame = layout.CellCorner(piece.GetGrids(baseCell)[^1]) - layout.PieceCellCorner(piece, piece.GetGrids()[^1]);
                var heldAt = frame + (layout.FrameSize(piece) * new Vector2(0.5f, 1));
                Vector2[] slips = [new(Tremble, 0), new(-Tremble, 0), new(0, Tremble), new(0, -Tremble)];
                Assert.All(slips, slip => Assert.Equal(baseCell, layout.BaseCellAt(piece, heldAt + slip, 1)));
            }
        }
    }

    [Fact]
    public void AHexagonPieceLandsWithItsBaseOffTheBoard()
    {
        var game = new BlockGame(EPlayMode.ShapeHexagon, 0, new Random(1));
        game.LoadNewShapes(game.Variant.PieceAt(11), game.Variant.PieceAt(0), game.Variant.PieceAt(1));

        // Null means that the piece was refused. The same base suits the other piece, whose cells
        // all lie on the board.
        Assert.Null(game.Drop(1, new Cell(-1, 5)));
        Assert.NotNull(game.Drop(0, new Cell(-1, 5)));
        Assert.False(game.Logic.IsGridEmpty(new Cell(0, 4)));
    }

    /// <summary>
    /// Odd hexagon rows lie half a cell to the right. The bit test gives 1 for row -1 too, so
    /// offsets add up: base (-1, 5) is at (-1, 5), piece cell (0, -1) at (1, -1), and their sum (0,
    /// 4) is cell (0, 4).
    /// </summary>
    private static (int X, int Y) Place(EPlayMode mode, Cell cell) =>
        ((2 * cell.X) + (mode.IsHexagon() ? cell.Y & 1 : 0), cell.Y);

    /// <summary>
    /// The hexagon is centred on (8, 4): row 4 runs from 0 to 16 in steps of two, nine cells, and
    /// row 0 from 4 to 12, five cells.
    /// </summary>
    private static bool IsOnBoard(EPlayMode mode, (int X, int Y) at) => mode.IsHexagon()
        ? Math.Abs(at.Y - 4) <= 4 && Math.Abs(at.X - 8) + Math.Abs(at.Y - 4) <= 8
        : Math.Min(at.X, at.Y) >= 0 && Math.Max(at.X / 2, at.Y) < (mode.IsNine() ? 9 : 8);

    private static List<(int X, int Y)[]> Lines(EPlayMode mode, (int X, int Y)[] places)
    {
        // Each function gives a number that stays the same along one line. A box is six half cells
        // wide, so cell (4, 7) at (8, 7) falls in box 1 + 6 = 7.
        Func<(int X, int Y), int>[] directions = mode switch
        {
            EPlayMode.ShapeHexagon => [at => at.Y, at => at.X - at.Y, at => at.X + at.Y],
            EPlayMode.Nine => [at => at.Y, at => at.X, at => (at.X / 6) + (at.Y / 3 * 3)],
            _ => [at => at.Y, at => at.X],
        };
        return [.. directions.SelectMany(direction => places.GroupBy(direction, (_, line) => line.ToArray()))];
    }
}
