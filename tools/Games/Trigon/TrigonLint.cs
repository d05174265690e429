/*
 * Run parses the three data files and checks the board itself, then leaves the pieces to
 * CheckPieces and the tutorial to CheckTutorial. The order of the pieces is checked too, because
 * other code finds them by index. CheckTutorial plays on the same map that its marks are read
 * from, so each drop can be compared with what the player is shown.
 */
using Trigon;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.TrigonTools;

/// <summary>Checks the board and the catalogue, and plays the tutorial by following its finger.</summary>
public sealed class TrigonLint : ILintCheck
{
    private const int FewestFamilies = 12;
    private const int LargestPiece = 6;
    private const int Colors = 8;

    public string Name => "trigon";

    public void Run(LintReport report)
    {
        var map = MapData.Parse(Repository.ReadData(MapData.File));
        var catalogue = NormalCands.Parse(Repository.ReadData(NormalCands.File));
        var stages = TutorialData.Parse(Repository.ReadData(TutorialData.File));
        var cands = catalogue.CandsData();

        // A cell counts if its triangle's row and column lead back to it. Comparing with both
        // totals also catches missing and surplus triangles.
        var inPlace = map.AllCells().Count(cell => MapData.CellAt(map[cell].triRow, map[cell].triColumn) == cell);
        report.Require(inPlace == MapData.CellCount && inPlace == map.trianglesData.flatten.Count, "the board is no hexagon");
        report.Require(catalogue.candList.Count >= FewestFamilies, "the catalogue has too few families");
        CheckPieces(report, map, cands.groups);
        CheckTutorial(report, map, cands, stages);
        report.Note($"{cands.groups.Count} pieces in {catalogue.candList.Count} families, {stages.Length} tutorial stages");
    }

    private static void CheckPieces(LintReport report, MapData map, List<TrianglesGroup> pieces)
    {
        report.Require(
            pieces is [{ flatten: [{ pointsDown: false }] }, { flatten: [{ pointsDown: true }] }, ..],
            "pieces 0 and 1 are not the single triangles that a deal and a continue rely on");
        var sizes = pieces.ConvertAll(piece => piece.flatten.Count);
        // Equal neighbours are fine: sizes 1, 1, 2 pass, but 1, 3, 2 don't.
        report.Require(sizes.SequenceEqual(sizes.Order()) && sizes[^1] <= LargestPiece, "the sizes don't rise from 1 to 6");

        foreach (var piece in pieces)
        {
            var name = $"piece {piece.catalogIndex}";
            // PieceFamilies.Piece stores the box's left and bottom negated, so the two cancel out
            // exactly and need no tolerance.
            var corner = new Vector2(piece.Left(), piece.Bottom()) + piece.zeropoint.ToVector();
            report.Require(IsConnected(piece.flatten), $"{name} falls apart");
            report.Require(pieces.Count(piece.EqualsTo) == 1, $"{name} is there twice");
            // The rotId is an index into the whole list and must lead to this piece turned by a
            // sixth clockwise. A piece that looks the same after that turn leads to itself.
            report.Require(PieceFamilies.Turned(piece).EqualsTo(pieces[piece.rotId]), $"{name} is not followed by its rotation");
            report.Require(piece.GetValidSlots(map).Count > 0, $"{name} doesn't fit the empty board");
            report.Require(corner == Vector2.Zero, $"{name} is not drawn from the corner of its box");
            report.Require(piece.flatten.All(part => part.colorType is >= 0 and < Colors), $"{name} has no colour");
        }
    }

    private static bool IsConnected(List<Triangle> triangles)
    {
        List<Triangle> reached = [triangles[0]];
        // The list grows while the loop walks it, so neighbours of neighbours are found too. In a
        // row of three, the first triangle adds the second, and the second adds the third. A
        // separate part is never added, and the counts differ.
        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            // The neighbours are gathered into a collection first, because the query reads the
            // very list that AddRange changes.
            reached.AddRange([.. triangles.Except(reached).Where(other => SharesSide(from, other))]);
        }

        return reached.Count == triangles.Count;

        // Two common corners make a side; one is only a touch at the tip.
        static bool SharesSide(Triangle a, Triangle b) => new[] { a.h1, a.h2, a.h3 }.Intersect([b.h1, b.h2, b.h3]).Count() == 2;
    }

    private static void CheckTutorial(LintReport report, MapData map, CandsData cands, TutorialData[] stages)
    {
        var play = new TutorialPlay(map, cands);
        var combos = new List<int>();
        foreach (var (number, stage) in stages.Index())
        {
            for (play.LoadGame(stage); play.targetMove is { } target; play.NextTutorialStep())
            {
                var piece = play.Tray.ShapeAt(target.Slot);
                // Collected before the drop, in board order. The covered triangles must match in
                // that order as well.
                var marked = map.trianglesData.flatten.FindAll(triangle => triangle.hover);
                var landing = new Landing(map, piece, marksBoard: false);
                // The path's second point is where the finger lets go; the grip leads from there
                // to the piece it holds.
                landing.CheckWillDrop(new Vector2(play.fingerPath[1].x, play.fingerPath[1].y) + BattleLayout.Grip(piece));
                if (play.TryDrop(target.Slot, landing.curij) is not { } drop || !drop.Placement.Covered.SequenceEqual(marked))
                {
                    report.Fail($"tutorial stage {number}, step {target.Step}: the finger misses the marks");
                    // After a miss the later steps have no proper board to start from, so the
                    // check ends here, without the combos' verdict.
                    return;
                }

                combos.Add(drop.Placement.Combo);
            }
        }

        // Wedges cleared per drop: 0, 1, 3 passes, while 0, 2, 3 fails at the second drop.
        report.Require(combos is [0, 1, > 1, ..], "the tutorial doesn't begin with a drop, a cleared wedge and a combo");
        report.Note($"wedges cleared by the tutorial's drops: {string.Join(' ', combos)}");
    }
}
