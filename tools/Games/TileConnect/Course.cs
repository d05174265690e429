using Velmor.TileConnect;
using static Velmor.TileConnect.MoveType;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>What each level should be like. Levels are counted from 0.</summary>
public static class Course
{
    private const int FewestKinds = 4;

    /// <summary>The level at which each slide is first met, the most natural one first.</summary>
    private static readonly (int Level, MoveType Move)[] Debuts =
        [(10, Down), (20, Left), (30, Up), (40, Right), (50, Out), (70, In), (90, Around)];

    /// <summary>The slides of every second level. The two that huddle the tiles fall on breathers.</summary>
    private static readonly MoveType[] Rota = [Down, Left, In, Out, Up, Right, Out, Around, Left, Down];

    /// <summary>Every five levels rise to a peak, and the next five start with a breather.</summary>
    private static readonly double[] Wave = [0.84, 0.93, 1, 0.96, 1.08];

    private static readonly (int Level, int Value)[] TileCurve = [(0, 18), (9, 32), (40, 44), (150, 56), (450, 68), (989, 78)];
    private static readonly (int Level, int Value)[] KindCurve = [(0, 4), (9, 7), (40, 12), (150, 18), (450, 26), (750, 30)];

    // Tiles that huddle in a lump get stuck whatever the shape was, unless there are few kinds.
    private static readonly (int Level, int Value)[] HuddleTileCurve = [(0, 40), (989, 72)];
    private static readonly (int Level, int Value)[] HuddleKindCurve = [(0, 5), (989, 7)];

    public static int Tiles(int level) => 2 * (int)Math.Round(Along(Huddles(level) ? HuddleTileCurve : TileCurve, level) / 2);

    public static int MostKinds(int level)
    {
        var kinds = (int)Math.Round(Along(Huddles(level) ? HuddleKindCurve : KindCurve, level));
        return Math.Clamp(kinds, FewestKinds, LevelEntry.MostTypes);
    }

    /// <summary>With fewer kinds a level would be dull, which is worse than a shuffle now and then.</summary>
    public static int LeastKinds(int level) =>
        Huddles(level) ? MostKinds(level) : Math.Max(FewestKinds, MostKinds(level) * 2 / 5);

    /// <summary>A new slide comes on a breather and once more to practise; then it takes its turn between still boards.</summary>
    public static MoveType Move(int level)
    {
        var known = Array.FindAll(Debuts, debut => debut.Level <= level);
        if (known is [.., var newest] && level - newest.Level < 2)
        {
            return newest.Move;
        }

        var turn = Rota[level / 2 % Rota.Length];
        return level % 2 == 1 && known.Any(debut => debut.Move == turn) ? turn : None;
    }

    /// <summary>The share of games that may get stuck before kinds are taken away: the shuffle costs the player coins.</summary>
    public static double StuckAllowance(int level) => level switch
    {
        < 30 => 0.02,
        < 150 => 0.035,
        _ => 0.06,
    };

    private static bool Huddles(int level) => Move(level) is In or Around;

    private static double Along((int Level, int Value)[] curve, int level)
    {
        var next = Array.FindIndex(curve, point => point.Level > level);
        var (from, to) = next < 0 ? (curve[^1], curve[^1]) : (curve[next - 1], curve[next]);
        var share = next < 0 ? 0 : (double)(level - from.Level) / (to.Level - from.Level);
        return double.Lerp(from.Value, to.Value, share) * Wave[level % Wave.Length];
    }
}
