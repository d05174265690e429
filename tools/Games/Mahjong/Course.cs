using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>Orders the levels: the families take turns, and the boards grow in waves of ten with a breather after each.</summary>
public sealed class Course
{
    public const int FewestTiles = 24, MostTiles = 144;

    private const int DraftsPerFamily = 12_000;
    private const int Seed = 7;

    /// <summary>The first levels have two layers, to teach that a covered tile must wait. Later ones have more.</summary>
    private const int TeachingLevels = 3;

    /// <summary>The cost, in tiles off the wanted size, of each earlier use of an outline and of a recent one.</summary>
    private const int RepeatCost = 4, RecentCost = 1000, RecentLevels = 60;

    private static readonly double[] Wave = [0.8, 0.88, 0.94, 1, 1.06, 0.86, 0.96, 1.02, 1.08, 1.16];

    private readonly Dictionary<string, (int Uses, int LastLevel)> outlines = [];
    private readonly HashSet<string> taken = [];

    private Course()
    {
    }

    public static List<Design> Plan()
    {
        var figures = new Figures();
        Func<Random, GroundPlan>[] families =
            [Architecture.Pyramid, figures.Draw, Architecture.Ring, Architecture.Bridge, Architecture.Towers];
        var drafts = Work.InParallel("Drafting layouts", families.Length, family => Draft(families[family], Seed + family));

        // Eleven turns against a wave of ten, so that no family is always the small or the large one.
        int[] turns = [0, 1, 2, 3, 1, 4, 0, 2, 1, 3, 4];
        var course = new Course();
        return [.. Enumerable.Range(0, MahjongLevels.Count).Select(i => course.Pick(drafts[turns[i % turns.Length]], i + 1))];
    }

    private static List<Design> Draft(Func<Random, GroundPlan> family, int seed)
    {
        var random = new Random(seed);
        return
        [
            .. Enumerable.Range(0, DraftsPerFamily)
                .Select(_ => family(random))
                .Where(plan => plan.Fits)
                .Select(plan => Mason.Build(plan, random))
                .Where(spots => spots.Count is >= FewestTiles and <= MostTiles && spots.Count % 2 == 0)
                .Select(Design.Of)
                .DistinctBy(design => design.Signature),
        ];
    }

    /// <summary>Steep at first, so that the early levels soon feel different, and ever gentler.</summary>
    private static int WantedTiles(int levelNum)
    {
        const int FinalMedian = 136;
        var trend = FewestTiles + ((FinalMedian - FewestTiles) * Math.Sqrt((levelNum - 1.0) / MahjongLevels.Count));
        return (int)Math.Clamp(trend * Wave[(levelNum - 1) % Wave.Length], FewestTiles, MostTiles);
    }

    private static bool Suits(Design design, int levelNum) =>
        (levelNum <= TeachingLevels ? Shape.Layers(design.Spots) == 2 : Shape.Layers(design.Spots) >= 3)
        && Thumbnail.Of(design, levelNum).DealsReadily();

    private Design Pick(List<Design> drafts, int levelNum)
    {
        var wanted = WantedTiles(levelNum);
        var design = drafts
            .Where(draft => !taken.Contains(draft.Signature))
            .OrderBy(draft => Math.Abs(draft.Spots.Count - wanted) + Staleness(draft, levelNum))
            .First(draft => Suits(draft, levelNum));
        taken.Add(design.Signature);
        outlines[design.Outline] = (outlines.GetValueOrDefault(design.Outline).Uses + 1, levelNum);
        return design;
    }

    private int Staleness(Design design, int levelNum) =>
        outlines.TryGetValue(design.Outline, out var seen)
            ? (seen.Uses * RepeatCost) + (levelNum - seen.LastLevel < RecentLevels ? RecentCost : 0)
            : 0;
}
