/*
 * Judges the level data in two stages that write to one LintReport. Run loads all the levels into
 * a list and hands it to CheckCourse, which compares shapes and entries without playing. Play then
 * simulates games for each level in parallel and sets requirements on that level's own results.
 * Run pools those games to judge how often boards get stuck across the course.
 */
using Velmor.TileConnect;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>Reads every level as the game does, and plays it on deals that the generator has not seen.</summary>
public sealed class TileConnectCheck : ILintCheck
{
    private const int GamesALevel = 50;
    private const int LeastLevelsAMoveType = 40;
    private const int MostStuckPercent = 10;
    /// <summary>
    /// A fraction of the pooled games, unlike the percentage above: one such deal is allowed for
    /// each thousand games.
    /// </summary>
    private const double MostStuckAtStart = 0.001;

    // A quick player, who also waits for each slide and shuffle to end.
    private const double PairSeconds = 2.5, SlideSeconds = 0.4, ShuffleSeconds = 1.6;

    // The countdown: what a pair gives back, and what may be lost with three stars still in hand.
    private const double PairBonusSeconds = 2.568, SpareSeconds = 120 - 96;

    public string Name => "tileconnect";

    public void Run(LintReport report)
    {
        var reader = new LevelReader(path => Repository.ReadData($"{path}.json"));
        var levels = Enumerable.Range(0, LevelReader.LevelCount)
            .Select(index => new Level(index, reader.GetLevelData(index), reader.GetLevelData03(index)))
            .ToList();
        CheckCourse(levels, report);
        report.NoteByHundreds("tiles", levels.Select(level => level.Shape.Cells.Count));
        report.NoteByHundreds("kinds", levels.Select(level => level.Entry.TypeNum));

        // AsOrdered keeps the games in level order, so the groups by hundreds come out ascending,
        // although Play runs and reports on several threads.
        var games = levels.AsParallel().AsOrdered()
            .SelectMany(level => Play(level, report).Select(result => new Game(level, result)))
            .ToList();
        var stuckAtStart = games.Count(game => game.Result.StuckAtStart);
        report.Require(stuckAtStart <= MostStuckAtStart * games.Count, "too many deals have no pair");
        report.Note($"deals without a pair: {stuckAtStart} of {games.Count}");

        var byHundreds = games.GroupBy(game => game.Level.Index / 100).Select(StuckPercent).ToList();
        var byMove = games.GroupBy(game => game.Level.Entry.MoveType).Select(group => $"{group.Key} {StuckPercent(group)}");
        // The worst hundred decides, after rounding to one decimal, so 10.04 passes as 10. The
        // split by slide is only noted.
        report.Require(byHundreds.Max() <= MostStuckPercent, "boards get stuck too often");
        report.Note($"% of games with a forced shuffle, by hundreds: {string.Join(' ', byHundreds)}");
        report.Note($"the same by slide: {string.Join(", ", byMove)}");
    }

    /// <summary>
    /// A game counts once however often it was shuffled: 3 such games in 50 give 6.
    /// </summary>
    private static double StuckPercent(IEnumerable<Game> games) =>
        Math.Round(games.Average(game => game.Result.Shuffles > 0 ? 100 : 0), 1);

    private static void CheckCourse(List<Level> levels, LintReport report)
    {
        var filed = Directory.EnumerateFiles(Repository.DataPath(LevelReader.ShapeFolder))
            .Select(file => LevelReader.GetLevelBuyName(Path.GetFileNameWithoutExtension(file)));
        // The sorted indices must match 0, 1, 2 and so on exactly, so a missing, surplus or
        // doubled file fails.
        report.Require(filed.Order().SequenceEqual(levels.Select(level => level.Index)), "there is not one shape file a level");

        var seen = new HashSet<Stencil>();
        foreach (var level in levels)
        {
            var stencil = Stencil.Of(level.Shape);
            report.Require(seen.Add(stencil), $"{level} repeats an earlier shape");
            report.Require(stencil.IsTight, $"{level} has an empty outer line or column");
            report.Require(stencil is { Across: <= Stencil.MostAcross, Down: <= Stencil.MostDown }, $"{level} is too large");
            // Each kind needs at least two tiles, so 30 tiles bear 15 kinds at most.
            report.Require(2 * level.Entry.TypeNum <= stencil.Tiles, $"{level} has more kinds than pairs");
        }

        report.Require(levels.Any(level => level.Entry.TypeNum == LevelEntry.MostTypes), "no level has all the kinds");
        foreach (var move in Enum.GetValues<MoveType>())
        {
            var count = levels.Count(level => level.Entry.MoveType == move);
            report.Require(count >= LeastLevelsAMoveType, $"only {count} levels have the move type {move}");
        }
    }

    private static List<Playtest> Play(Level level, LintReport report)
    {
        // The generator seeds its trials with the bare level index, so seeds from LevelCount
        // upwards do not coincide with those.
        var random = new Random(LevelReader.LevelCount + level.Index);
        // ToList plays the games once; a lazy sequence would play new ones, with the random
        // further on, at each pass below.
        var games = Enumerable.Range(0, GamesALevel).Select(_ => Playtest.Play(level.Shape, level.Entry, random)).ToList();
        report.Require(games.All(game => game.Cleared), $"{level} was not cleared");

        // The first pair's bonus is lost, since the countdown is still full.
        var lossAPair = Math.Max(0, PairSeconds + (level.Entry.MoveType == MoveType.None ? 0 : SlideSeconds) - PairBonusSeconds);
        var shuffles = games.Average(game => game.Shuffles);
        // With slides a pair loses 2.5 + 0.4 - 2.568 = 0.332 seconds, so 100 tiles cost 2.5 + 16.6
        // = 19.1 and leave room for three shuffles on average. Without slides the loss a pair is
        // clamped to 0.
        var loss = PairSeconds + (lossAPair * level.Shape.Cells.Count / 2) + (ShuffleSeconds * shuffles);
        report.Require(loss < SpareSeconds, $"{level} denies a quick player three stars");
        return games;
    }

    private sealed record Game(Level Level, Playtest Result);

    private sealed record Level(int Index, Shape Shape, LevelEntry Entry)
    {
        public override string ToString() => $"level {Index + 1}";
    }
}
