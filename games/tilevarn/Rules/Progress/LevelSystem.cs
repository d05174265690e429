namespace TileVarnGame;

/// <summary>How far the player has come, and how well each level went.</summary>
/// <param name="maxLevel">The number of maps.</param>
public sealed class LevelSystem(IArchives archives, int maxLevel)
{
    /// <summary>The highest open level; one past the ceiling once the last is won.</summary>
    public int CurLevel { get; private set; } = archives.Load<LevelArchives>(GameAchivesKey.Level)?.Level ?? 1;

    public int GetLevelCeiling() => maxLevel;

    public bool IsClear() => CurLevel > maxLevel;

    /// <summary>The level to play when this one is asked for: past the last map, the last is played again.</summary>
    public int Playable(int level) => Math.Clamp(level, 1, maxLevel);

    public void SetCurLevel(int level) => Save(Playable(level));

    public void LevelUp() => Save(CurLevel + 1);

    public LevelGradeArchives LoadGrade(int level) =>
        archives.Load<LevelGradeArchives>(GameAchivesKey.LevelGrade(level)) ?? new LevelGradeArchives();

    public void SetGrade(LevelGradeArchives grade) => archives.Save(GameAchivesKey.LevelGrade(grade.Level), grade);

    /// <summary>Grades a win and opens the next level. Times are Unix seconds. Returns the stars of this play.</summary>
    public byte StageClear(int level, StarClock clock, long startTime, long now)
    {
        var stars = clock.GetTimeStar();
        var bestBefore = LoadGrade(level).Star;
        var best = Math.Max(stars, bestBefore);
        if (level == CurLevel)
        {
            LevelUp();
        }

        SetGrade(new LevelGradeArchives
        {
            Level = level,
            Star = best,
            NewStar = (byte)(best - bestBefore),
            Time = now,

            // The device's clock may have been set back during the play.
            PlayTime = Math.Max(now - startTime, 0),
            Score = clock.Score,
        });
        return stars;
    }

    private void Save(int level)
    {
        CurLevel = level;
        archives.Save(GameAchivesKey.Level, new LevelArchives(level));
    }
}
