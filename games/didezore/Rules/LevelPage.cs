namespace DidezOre;

/// <summary>One page, counted from 0, of the game's own level list.</summary>
public readonly record struct LevelPage(int Number)
{
    public const int itemPerPage = 30;

    public int FirstStage => Number * itemPerPage;

    public int ItemCount => Math.Min(ConfigData.total_stage - FirstStage, itemPerPage);

    public bool HasPrevious => Number > 0;

    public static LevelPage Of(int stage) => new(stage / itemPerPage);

    /// <summary>The next page opens with its first stage.</summary>
    public bool HasNext(int passed) => FirstStage + itemPerPage <= Math.Min(passed, ConfigData.total_stage - 1);
}
