namespace DidezOre;

/// <summary>Which levels are picture levels, which the level list asks of every level that it shows.</summary>
public sealed class PictureLevels
{
    private readonly int?[] irrules = new int?[ConfigData.real_stage];

    /// <summary>Reads every level file.</summary>
    /// <param name="readFile">The text of a level file, by its number.</param>
    public static PictureLevels Read(Func<int, string> readFile)
    {
        var levels = new PictureLevels();
        foreach (var stage in Enumerable.Range(0, ConfigData.real_stage))
        {
            try
            {
                levels.irrules[stage] = MapData.FromJson(readFile(stage + 1)).irrule;
            }
            catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
            {
                // Left unknown: the level's own reading then meets the fault and reports it.
            }
        }

        return levels;
    }

    /// <summary>Not 0 for a picture level, counted from 1; null where it isn't known.</summary>
    public int? Of(int level) => level >= 1 ? irrules[(level - 1) % ConfigData.real_stage] : null;
}
