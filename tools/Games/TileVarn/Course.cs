using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>
/// Designs many heaps for each level, and takes the one that is nearest to its goal and least like its forerunners.
/// </summary>
public static class Course
{
    public const int Levels = 860;

    private const int DesignsPerLevel = 40, DealsPerDesign = 30, MostOrnaments = 1500;

    /// <summary>A layer has about this share of the tiles of the one below.</summary>
    private const double Taper = 0.6;

    /// <summary>A footprint comes back no sooner than this, and then in another relief.</summary>
    private const int LevelsBetweenRepeats = 60;

    /// <summary>In points of ease: how much worse a new footprint may fit than one that was used once.</summary>
    private const int RepeatPenalty = 25;

    /// <summary>A level that wants a figure takes an ornament only when no figure is left for it.</summary>
    private const int WrongSortPenalty = 1000;

    public static List<Heap> Plan()
    {
        var offers = Work.InParallel("tilevarn", Levels, index => Designs(Goal.Of(index + 1)));
        var course = new List<Heap>();
        var footprints = new List<Footprint>();
        var signatures = new HashSet<string>();
        foreach (var designs in offers)
        {
            var uses = footprints.CountBy(footprint => footprint).ToDictionary();
            var recent = footprints.TakeLast(LevelsBetweenRepeats).ToHashSet();
            var chosen = designs.Where(design => !recent.Contains(design.Footprint))
                .OrderBy(design => design.Misfit + (RepeatPenalty * uses.GetValueOrDefault(design.Footprint)))
                .First(design => !signatures.Contains(design.Heap.Signature));
            course.Add(chosen.Heap);
            footprints.Add(chosen.Footprint);
            signatures.Add(chosen.Heap.Signature);
        }

        return course;
    }

    private static List<Design> Designs(Goal goal)
    {
        var random = new Random(goal.Level);
        var figures = goal.WantsFigure ? Footprint.Figures : [];

        var groundTiles = (int)(goal.Tiles / Enumerable.Range(0, goal.Layers).Sum(layer => Math.Pow(Taper, layer)));
        var ornaments = Enumerable.Range(0, MostOrnaments).Select(_ => Ornaments.Draw(groundTiles, random));
        return [.. Build(figures, reliefs: 40), .. Build(ornaments, reliefs: 6).Take(DesignsPerLevel)];

        IEnumerable<Design> Build(IEnumerable<Footprint> footprints, int reliefs) =>
            from footprint in footprints
            let heaps = Enumerable.Range(0, reliefs).Select(_ => Heap.Raise(footprint, goal.Layers, random))
            from heap in heaps.Where(goal.Admits).Take(1)
            let ease = new Playtest(StageMap.ParseMap(heap.ToText(goal.Level)), goal.Level).Ease(0, DealsPerDesign)
            let penalty = footprint.IsFigure == goal.WantsFigure ? 0 : WrongSortPenalty
            select new Design(footprint, heap, Math.Abs(ease - goal.Ease) + penalty);
    }

    private sealed record Design(Footprint Footprint, Heap Heap, int Misfit);
}
