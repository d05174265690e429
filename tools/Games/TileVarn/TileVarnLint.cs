/*
 * Run sends every level through Check in parallel, then judges the course as a whole: no two
 * levels alike, both map types in use, a small start and a large end. Check tests one map's build,
 * plays deals of it through Playtest, and returns its heap and ease for the notes on how the
 * course develops. Problems are collected in the report, so one run can name several.
 */
using TileVarnGame;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>Reads every map as the game does, checks its build, deals it and wins it without aids.</summary>
public sealed class TileVarnLint : ILintCheck
{
    private const int DealsToFindAWin = 20, AttemptsPerDeal = 200;

    /// <summary>A newcomer must not meet a deal that can't be won, so the first levels are held to more.</summary>
    private const int FirstLevels = 20, FirstLevelDeals = 100, FirstLevelWins = 98;

    /// <summary>Not the deals that the generator chose by, which would flatter the course.</summary>
    private const int FirstSeed = 500;

    private const int DealsForEase = 20;

    public string Name => "tilevarn";

    public static StageMap ShippedMap(int level) => StageMap.ParseMap(Repository.ReadData($"{MapFiles.PathOf(level)}.txt"));

    public void Run(LintReport report)
    {
        // Check reads only levels 1 to Course.Levels, so a surplus file would otherwise go
        // unnoticed.
        var files = Directory.GetFiles(Repository.DataPath(MapFiles.Folder)).Length;
        report.Require(files == Course.Levels, $"there are {files} maps");

        // Slot 0 must hold level 1, and so on, since the checks below derive level numbers from
        // positions.
        var levels = Work.InParallel(Name, Course.Levels, index => Check(index + 1, report));
        foreach (var alike in levels.Index().GroupBy(level => level.Item.Heap.Signature, level => level.Index + 1))
        {
            report.Require(alike.Count() == 1, $"levels {string.Join(", ", alike)} are alike");
        }

        var heaps = Array.ConvertAll(levels, level => level.Heap);
        // One tile speaks for its layer, because Spot shifts all tiles of a layer alike.
        var shifted = heaps.Count(heap => heap.Layers[0].First().IsShifted);
        report.Require(shifted > 0 && shifted < heaps.Length, "one of the two map types is not in use");
        report.Require(heaps[0] is { Tiles: <= 21, Layers.Count: 2 }, "the first level should be small and flat");
        report.Require(heaps[^1] is { Tiles: >= 120, Layers.Count: >= 5 }, "the last level should be large and deep");
        report.Note($"{heaps.Min(heap => heap.Tiles)} to {heaps.Max(heap => heap.Tiles)} tiles, {shifted} maps of type 1");
        report.Note($"{heaps.Count(IsFigure)} figures, {heaps.Count(heap => heap.IsSymmetric)} symmetric maps");
        report.NoteByHundreds("tiles", heaps.Select(heap => heap.Tiles));
        report.NoteByHundreds("layers", heaps.Select(heap => heap.Layers.Count));
        report.NoteByHundreds("kinds", Enumerable.Range(1, Course.Levels).Select(level => GameDiffConfig.DecideDiff(level)));
        report.NoteByHundreds("percent of deals won at the first attempt", levels.Select(level => level.Ease));
    }

    /// <summary>
    /// Compares the first layer's spots as a set, so their order doesn't matter, and the other
    /// layers are ignored.
    /// </summary>
    private static bool IsFigure(Heap heap) => Footprint.Figures.Any(figure => figure.Spots().SetEquals(heap.Layers[0]));

    private static (Heap Heap, int Ease) Check(int level, LintReport report)
    {
        var map = ShippedMap(level);
        var heap = Heap.Of(map);
        var (triples, leftOver) = Math.DivRem(heap.Tiles, EliminateLogic.EliminateNum);
        // A shifted layer lies half a cell to the right, so a tile in its last column would cross
        // the edge. Unshifted layers may use that column.
        var sticksOut = map.Tiles.Any(tile => map.IsShifted(tile.Cell.Layer) && tile.Cell.Column == StageMap.Columns - 1);
        Require(!sticksOut, "has a tile beyond the board's right edge");
        Require(heap.IsSupported, "has a tile that hangs in the air");
        Require(heap.IsSymmetric || IsFigure(heap), "is neither symmetric nor a figure");
        // Each kind needs at least one triple of its own, so 12 kinds call for 12 triples or more.
        Require(triples >= GameDiffConfig.DecideDiff(level), "has too few tiles for its kinds");
        Require(leftOver == 0, "has tiles that make no whole triples");
        // Leftover tiles can never be cleared, so no deal is played and the level enters the notes
        // with an ease of 0.
        if (leftOver != 0)
        {
            return (heap, 0);
        }

        var playtest = new Playtest(map, level);
        // Any stops at the first deal won; only a level that loses all of seeds 500 to 519 fails.
        Require(Enumerable.Range(FirstSeed, DealsToFindAWin).Any(IsWon), $"was won in none of {DealsToFindAWin} deals");
        if (level <= FirstLevels)
        {
            // Count plays all 100 deals, seeds 500 to 599. Two may be lost: 98 wins pass, 97
            // don't.
            var wins = Enumerable.Range(FirstSeed, FirstLevelDeals).Count(IsWon);
            Require(wins >= FirstLevelWins, $"was won in only {wins} of {FirstLevelDeals} deals");
        }

        return (heap, playtest.Ease(FirstSeed, DealsForEase));

        bool IsWon(int seed) => playtest.IsWon(seed, AttemptsPerDeal);

        void Require(bool holds, string problem) => report.Require(holds, $"level {level} {problem}");
    }
}
