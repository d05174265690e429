/*
 * Checks the shipped levels against the rules that the generator aims at and reports each breach.
 * Run loads them, tests every level alone in parallel, then every animal together with the levels
 * that use it, and last the rules for the whole set, such as no two levels being alike. The
 * difficulty that CheckLevel returns feeds the closing notes.
 */
using DidezOre;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.DidezOreTools;

public sealed class DidezOreLint : ILintCheck
{
    private const int FewestAnimals = 50;
    private const int MostUsesOfAnAnimal = 2;
    /// <summary>
    /// Lesson gives the last file 3 + 7 pieces and a swell of -1 to 1, so 9 to 11; this floor lies
    /// just below.
    /// </summary>
    private const int FewestPiecesAtTheEnd = 8;

    public string Name => "didezore";

    public void Run(LintReport report)
    {
        var levels = ConfigData.Load(DidezOreLevels.ReadShipped).mapList;
        var uses = levels.Where(level => level.GameType == GameType.Irruled).ToLookup(level => level.img);
        // A level's position gives its file number, index 0 being file 1. AsOrdered keeps the
        // tries in file order, and the report is called from several threads at once.
        var tries = levels.AsParallel().AsOrdered().Select((level, i) => CheckLevel(report, new Lesson(i + 1), level)).ToList();
        Parallel.ForEach(uses, use => CheckPicture(report, new AnimalPicture(use.Key), [.. use]));

        report.Require(uses.Count >= FewestAnimals, $"only {uses.Count} animals are used");
        report.Require(levels[0].candsData.Count == Lesson.FewestPieces, "the first level has too many pieces");
        report.Require(levels[^1].candsData.Count >= FewestPiecesAtTheEnd, "the last level has too few pieces");
        // A picture's key sorts its pieces, so renumbering them does not hide a repeated cutting.
        // The key leaves out the animal, so two animals cut the same way are reported too.
        foreach (var alike in levels.GroupBy(Likeness).Where(alike => alike.Count() > 1))
        {
            report.Fail($"files {string.Join(" and ", alike.Select(level => level.stage))} are alike");
        }

        var withFixed = levels.Count(level => level.Squares.Any(level.IsFixedCell));
        report.Note($"{uses.Count} animals; {withFixed} boards with fixed cells");
        report.NoteByHundreds("pieces", levels.Select(level => level.candsData.Count));
        report.NoteByHundreds("tries of a full search", tries);
    }

    /// <summary>Plain levels must differ in outline, those of one animal in their cutting.</summary>
    private static string Likeness(MapData level) => level.GameType == GameType.Ruled
        ? string.Concat(level.Squares.Where(level.HasCell))
        : string.Join('|', level.candsData.Select(piece => string.Concat(piece.GetMapIndexOfQuads())).Order());

    /// <summary>Returns the level's difficulty.</summary>
    private static int CheckLevel(LintReport report, Lesson lesson, MapData level)
    {
        var search = new CoverSearch(level);
        Require(level.stage == lesson.File, "carries another file's number");
        Require(lesson.IsPicture == (level.GameType == GameType.Irruled), "is not of the kind that the editor expects");
        Require(level.candsData.All(piece => Cells.AreConnected(piece.quads)), "has a piece that falls apart");
        Require(TrayCheck.IsTidy(level), "has pieces that overlap or stick out of the tray");
        // The count is tested first because an empty list has no element 0. The cover found is
        // then replayed through the game's own rules.
        Require(search.Solutions.Count > 0 && IsWonBy(level, search.Solutions[0]), "cannot be won");
        // A plain level may have several solutions, but any full board wins, so a picture must
        // have exactly one.
        Require(!lesson.IsPicture || search.Solutions.Count == 1, "can be won with its picture jumbled");
        return search.Tries;

        void Require(bool holds, string problem) => report.Require(holds, $"file {lesson.File} {problem}");
    }

    /// <summary>
    /// Pieces and places pair up by index, as the search numbers them from a Puzzle built the same
    /// way. A piece without a hover is skipped, and CheckFinished then judges the board without it.
    /// </summary>
    private static bool IsWonBy(MapData level, BoardPlace[] places)
    {
        var puzzle = new Puzzle(0, level);
        foreach (var (piece, place) in puzzle.Pieces.Zip(places))
        {
            if (puzzle.CheckHover(piece, BoardGeometry.PositionOf(level, place)) is { } hover)
            {
                puzzle.DropInGroup(piece, hover);
            }
        }

        return puzzle.CheckFinished();
    }

    private static void CheckPicture(LintReport report, AnimalPicture picture, List<MapData> levels)
    {
        report.Require(levels.Count <= MostUsesOfAnAnimal, $"animal {picture.Img} is used {levels.Count} times");
        foreach (var level in levels)
        {
            // A cell is probed at 16 by 16 points, so a cell missing from the board fails on a
            // single hit, an ink of 1/256.
            var followsOutline = level.Squares.All(cell => level.HasCell(cell)
                ? picture.Alpha.Touches(cell, level.offx, level.offy)
                : picture.InkIn(cell) == 0);
            report.Require(followsOutline, $"file {level.stage} does not follow its animal's outline");
            // The generator applies the same test: if the pieces average 4 cells of ink, the
            // poorest needs at least 2.4.
            report.Require(PictureLevels.SharesFairly(level, picture), $"file {level.stage} has a piece with little picture");
        }
    }
}
