using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>
/// What the course asks of one level. <paramref name="Ease"/> is the percentage of deals won at a first attempt.
/// </summary>
public readonly record struct Goal(int Level, int Tiles, int Layers, int Ease)
{
    private const int LastTeachingLevel = 20;

    private static readonly (int Level, int Tiles, double Layers, int Ease)[] Milestones =
    [
        (1, 18, 2, 100), (5, 27, 2, 100), (10, 39, 2.6, 100), (20, 51, 3, 95), (50, 69, 3.6, 85),
        (100, 84, 4, 75), (300, 108, 5, 62), (600, 126, 5.6, 52), (Course.Levels, 141, 6.2, 42),
    ];

    /// <summary>Each ten levels start gently, dip halfway and end on their hardest, in step with the number of kinds.</summary>
    private static ReadOnlySpan<int> Wave => [-2, -1, 0, 0, 1, -1, 0, 0, 1, 2];

    public bool WantsFigure => Level == 1 || Level % 3 == 2;

    public static Goal Of(int level)
    {
        var next = Math.Max(1, Array.FindIndex(Milestones, milestone => milestone.Level >= level));
        var (from, to) = (Milestones[next - 1], Milestones[next]);
        var swell = level > LastTeachingLevel ? Wave[(level - 1) % Wave.Length] : 0;
        return new Goal(
            level,
            Tiles: (int)Math.Round(Between(from.Tiles, to.Tiles) * (1 + (0.08 * swell))),
            Layers: (int)Math.Round(Between(from.Layers, to.Layers) + (0.4 * swell)),
            Ease: (int)Math.Round(Between(from.Ease, to.Ease) - (8 * swell)));

        double Between(double a, double b) => double.Lerp(a, b, (double)(level - from.Level) / (to.Level - from.Level));
    }

    public bool Admits(Heap heap) =>
        heap.Tiles % EliminateLogic.EliminateNum == 0
        && heap.Tiles >= EliminateLogic.EliminateNum * GameDiffConfig.DecideDiff(Level)
        && heap.Layers.Count == Layers
        && Math.Abs(heap.Tiles - Tiles) <= Math.Max(2, Tiles / 12);
}
