namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>The shape of the thousand levels: how hard each is, and when each kind of tile comes in.</summary>
public static class Course
{
    public const int Levels = 1000;

    private const int FirstLargeLevel = 36;
    private const int LevelsOfOneSize = 5;
    private const int LessonLevels = 4;
    private const int FirstMoves = 2;
    private const int LastMoves = 14;

    // Below 1, so that the course climbs fastest at the start, where one more move is felt least.
    private const double Steepness = 0.6;

    // Each ten levels have two breathers and end on their hardest.
    private static readonly double[] Rhythm = [0.75, 0.9, 1, 1, 1.1, 0.8, 0.95, 1, 1.1, 1.2];

    /// <summary>The level on which each feature is first seen. All are small boards, where it is hard to overlook.</summary>
    public static IReadOnlyList<(Features Feature, int Level)> Debuts { get; } =
        [(Features.Crossing, 16), (Features.DoubleBend, 31), (Features.Bell, 51), (Features.Conveyor, 81), (Features.Turn, 121)];

    public static LevelPlan Plan(int level, Random random)
    {
        var isLarge = level >= FirstLargeLevel && (level - FirstLargeLevel) / LevelsOfOneSize % 2 == 0;
        var progress = Math.Pow((level - 1.0) / Levels, Steepness);
        var moves = (int)Math.Round(double.Lerp(FirstMoves, LastMoves, progress) * Rhythm[(level - 1) % Rhythm.Length]);

        var lesson = Debuts.FirstOrDefault(debut => level >= debut.Level && level < debut.Level + LessonLevels);
        var isLesson = lesson.Feature != Features.None;
        var features = isLesson ? lesson.Feature : Mix(level, random);
        moves = isLesson ? FirstMoves + level - lesson.Level : moves;

        // Three tiles carry the stars, a special tile carries none, and a loop passes one tile twice and leads away again.
        var specials = BitOperations.PopCount((uint)(features & (Features.Bell | Features.Conveyor | Features.Turn)));
        var fewestPasses = 3 + specials + ((features & (Features.Crossing | Features.DoubleBend)) == 0 ? 0 : 3);
        var passes = (isLarge ? Between(7, 12) : Between(4, 8)) + random.Next(2);
        return new LevelPlan(
            Size: isLarge ? 5 : 4,
            Moves: moves,
            Passes: Math.Max(passes, fewestPasses),
            Gaps: (isLarge ? Between(6, 4) : Between(5, 3)) - random.Next(2),
            Decoys: isLesson ? 0 : random.Next(Between(0, isLarge ? 4 : 2) + 1),
            Walls: isLarge ? random.Next(1, 4) : random.Next(Between(0, 2) + 1),
            Features: features);

        int Between(int first, int last) => (int)Math.Round(double.Lerp(first, last, progress));
    }

    /// <summary>Some of the features the player knows by now, with at most one loop.</summary>
    private static Features Mix(int level, Random random)
    {
        var mix = Debuts
            .Where(debut => debut.Level < level && random.Next(5) == 0)
            .Aggregate(Features.None, (all, debut) => all | debut.Feature);
        return mix.HasFlag(Features.DoubleBend) ? mix & ~Features.Crossing : mix;
    }
}
