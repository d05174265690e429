using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Chooses the boards of the plain levels and cuts them.</summary>
internal static class PlainLevels
{
    /// <summary>Small figures fit only the opening, so they come thick at first and further apart later.</summary>
    private const int LastFigureSpacing = 6;
    private const int FigureAreaSlack = 4;
    private const int OutlineAreaSlack = 2;
    private const int SmallestPiece = 4;
    private const int LargestPiece = 8;
    private const int LongestPieceSide = 5;
    private const double Compactness = 0.1;
    private const int Candidates = 12;
    private const int Attempts = 50_000;

    /// <summary>A board for each lesson, no two of the same shape. The figures are spread among the symmetric ones.</summary>
    public static Dictionary<Lesson, Outline> ChooseOutlines(IEnumerable<Lesson> lessons)
    {
        var figures = Outline.ReadFigures().OrderBy(figure => figure.Free.Count).ToList();
        var shapes = figures.Select(figure => figure.Shape).ToHashSet();
        var outlines = new Dictionary<Lesson, Outline>();
        var sinceFigure = 0;
        foreach (var lesson in lessons)
        {
            var figure = figures.Find(figure => Math.Abs(figure.Free.Count - lesson.Area) <= FigureAreaSlack);
            if (++sinceFigure > lesson.Progress * LastFigureSpacing && figure is not null)
            {
                figures.Remove(figure);
                outlines[lesson] = figure;
                sinceFigure = 0;
                continue;
            }

            var random = new Random(lesson.File);
            outlines[lesson] = Enumerable.Range(0, Attempts)
                .Select(_ => SymmetricOutline.TryMake(lesson.Area + random.Next(OutlineAreaSlack + 1), random))
                .OfType<Outline>()
                .First(outline => Math.Abs(outline.Free.Count - lesson.Area) <= OutlineAreaSlack && shapes.Add(outline.Shape));
        }

        return outlines;
    }

    /// <summary>Of several good cuttings, an early lesson gets an easy one and a late lesson a hard one.</summary>
    public static MapData Make(Lesson lesson, Outline outline)
    {
        var random = new Random(lesson.File);
        var cutter = new Cutter(Cutter.Link(outline), _ => 1, Compactness);
        var cuttings = Enumerable.Range(0, Attempts)
            .Select(_ => cutter.Cut(lesson.Pieces, random))
            .Where(pieces => pieces.All(piece => piece.Count is >= SmallestPiece and <= LargestPiece))
            .Where(outline.IsFilledBy)
            .Select(outline.Cut)
            .Where(level => HasHandyPieces(level) && TrayCheck.IsTidy(level))
            .Take(Candidates)
            .OrderBy(level => new CoverSearch(level).Tries)
            .ToList();
        return cuttings.Count > 0
            ? cuttings[(int)(lesson.Progress * (cuttings.Count - 1))]
            : throw new InvalidOperationException($"The board of file {lesson.File} cannot be cut in {lesson.Pieces}.");
    }

    private static bool HasHandyPieces(MapData level) =>
        level.candsData.All(piece => Math.Max(piece.width, piece.height) <= LongestPieceSide)
        && level.candsData.DistinctBy(piece => string.Concat(piece.quads)).Count() == level.candsData.Count;
}
