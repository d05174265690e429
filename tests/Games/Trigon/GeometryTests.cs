/*
 * Compares the board, its copies and the pieces with answers worked out separately from plain
 * coordinates. The origin is the middle of the board, rows are 1 high and y points up. The tests
 * go from single cells to the places where a piece fits, and on to the marks shown while a piece
 * is held. Random fillings and offsets come from fixed seeds, so a failure can be repeated.
 */
using Trigon;
using VozeLib;

namespace Velmor.Tests.Games.TrigonTests;

public sealed class GeometryTests
{
    /// <summary>
    /// An equilateral triangle of height 1 has sides of 2 / sqrt(3), about 1.155. Neighbours in a
    /// row have their centres half a side apart.
    /// </summary>
    private static readonly float HalfSide = 1 / MathF.Sqrt(3);

    [Fact]
    public void EveryCellLiesWherePlainGeometryPutsIt()
    {
        var map = Shipped.Map();
        Assert.Equal([7, 9, 11, 11, 9, 7], map.triangles.Select(row => row.Count));
        foreach (var cell in map.AllCells())
        {
            // Stored rows run from -2 to 3, and stored columns count from the middle of their row:
            // cell (2, 4), in a row of 11, becomes (0, -1).
            var (row, column) = (cell.Row - 2, cell.Column - (map.triangles[cell.Row].Count / 2));
            var pointsDown = cell.Row < 3 == (cell.Column % 2 == 1);
            // The centre lies a third of the height from the flat side, which is on top when the
            // triangle points down. Cell (2, 4) points up, so its centre is (-0.577, 0.333).
            var centre = new Vector2(column * HalfSide, 3 - cell.Row - (pointsDown ? 1f / 3 : 2f / 3));
            // Atan2 gives negative angles below the middle, so 360 is added before the remainder
            // is taken. Wedges then count from 0 to 5, anticlockwise from the right: cell (2, 4)
            // lies at 150 degrees, in wedge 2.
            var wedge = (int)((float.RadiansToDegrees(MathF.Atan2(centre.Y, centre.X)) + 360) % 360 / 60);

            var triangle = map[cell];
            Assert.Equal((row, column), (triangle.triRow, triangle.triColumn));
            Assert.Equal((pointsDown, wedge), (triangle.pointsDown, triangle.GroupNum));
            Assert.True(IsNear(centre, triangle.center()));
            Assert.Equal(cell, MapData.CellAt(row, column));
        }
    }

    [Fact]
    public void ACopyOfTheBoardIsTheFilesBoardAndPlayOnItLeavesTheOriginalAlone()
    {
        var original = Shipped.Map();
        var copy = original.clone();
        copy.Fill(index => index % 2 == 0);
        copy.trianglesData.flatten[0].colorType = 5;
        copy.trianglesData.flatten[0].SetHint(3);

        var fresh = Shipped.Map();
        foreach (var board in new[] { original, copy })
        {
            Assert.Equal(
                fresh.trianglesData.flatten.Select(cell => (cell.h1, cell.h2, cell.h3)),
                board.trianglesData.flatten.Select(cell => (cell.h1, cell.h2, cell.h3)));
            Assert.Equal(fresh.triangles.Select(row => row.Count), board.triangles.Select(row => row.Count));
        }

        Assert.Equal(
            fresh.trianglesData.flatten.Select(cell => (cell.occupied, cell.colorType, cell.GetHint())),
            original.trianglesData.flatten.Select(cell => (cell.occupied, cell.colorType, cell.GetHint())));
        // Without this the test would also pass if Fill had changed nothing.
        Assert.Contains(copy.trianglesData.flatten, cell => cell.occupied);
        Assert.Equal(
            Shipped.Cands.groups.Select(piece => (piece.catalogIndex, piece.rotId, piece.flatten.Count)),
            Shipped.Cands.clone().groups.Select(piece => (piece.catalogIndex, piece.rotId, piece.flatten.Count)));
    }

    [Fact]
    public void APieceFitsExactlyWhereItsTrianglesCoverFreeCells()
    {
        var map = Shipped.Map();
        var random = new Random(1);
        for (var round = 0; round < 20; round++)
        {
            // The chance of a filled cell rises from 0 in the first round to 19 in 40 in the last.
            map.Fill(_ => random.Next(40) < round);
            var free = map.trianglesData.flatten.FindAll(triangle => !triangle.occupied);
            foreach (var piece in Shipped.Cands.groups)
            {
                var expected = map.AllCells().Where(cell => piece.flatten.All(part =>
                {
                    // The piece's first triangle is laid on the cell and the others keep their
                    // offsets from it. Each must come down on a free cell that points the same
                    // way.
                    var place = map[cell].center() + part.center() - piece.flatten[0].center();
                    return free.Exists(under => under.pointsDown == part.pointsDown && IsNear(under.center(), place));
                }));
                Assert.Equal(expected, piece.GetValidSlots(map));
            }
        }
    }

    [Fact]
    public void APieceHeldNearAPlaceMarksItAndLandsOnTheMarks()
    {
        var map = Shipped.Map();
        var random = new Random(2);
        foreach (var piece in Shipped.Cands.groups)
        {
            // Place fills cells further down, so each piece needs the board emptied again.
            map.Fill(_ => false);
            var landing = new Landing(map, piece);
            foreach (var anchor in piece.GetValidSlots(map))
            {
                var tremble = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 0.7f;
                landing.CheckWillDrop(BattleLayout.FingerAt(piece, map[anchor]) + tremble + BattleLayout.Grip(piece));
                Assert.Equal(anchor, landing.curij);
            }

            // The marks of the last anchor are still showing, and Place must cover exactly those
            // cells, in the same order.
            var marked = map.trianglesData.flatten.FindAll(triangle => triangle.hover);
            Assert.Equal(marked, map.Place(piece, landing.curij!.Value).Covered);

            landing.CheckWillDrop(BattleLayout.TrayCentre - Vector2.One);
            Assert.Null(landing.curij);
        }
    }

    [Fact]
    public void APointOffTheLatticeIsRefused() => Assert.Throws<ArgumentException>(() => new Hex(1, 1, 1));

    /// <summary>
    /// The tolerance only absorbs rounding: neighbouring centres are 2/3 apart, so one cell cannot
    /// pass for another.
    /// </summary>
    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;
}
