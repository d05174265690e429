namespace TileVarnGame;

/// <summary>Ways to set up a board that need neither the difficulty table nor a map file.</summary>
public static class DealAlternatives
{
    private const int GuideFirstRow = 3;

    /// <summary>A difficulty that swings with the sine of the level.</summary>
    public static (int KindCount, int Cd) DecideDiff2(int level)
    {
        var swing = Math.Abs(Math.Sin(level));
        return ((int)(swing * 10), (int)((swing * (1 - swing) * 10) + 2));
    }

    /// <summary>A fixed board of two layers, shifted as the given map is.</summary>
    public static StageMap GetGuideMap(StageMap map) => new(
        map.NormalType,
        [
            LayerSketch.Read(GuideFirstRow, ".6217968.", ".1518111.", ".9152121.", ".1461491."),
            LayerSketch.Read(GuideFirstRow, "...42....", "..7257...", "...82....", ".333222.."),
        ]);
}
