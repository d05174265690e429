namespace DidezOre;

/// <summary>The table of levels. A stage is a level's number less one; the course runs through the files twice.</summary>
public sealed class ConfigData
{
    public const int total_stage = 800;
    public const int real_stage = 400;

    /// <summary>The price of a tip in the game's own coins.</summary>
    public const int tips_cost = 100;

    private readonly Func<int, string> readFile;

    private ConfigData(Func<int, string> readFile)
    {
        this.readFile = readFile;
        Reload();
    }

    /// <summary>Entry i is file i + 1.</summary>
    public IReadOnlyList<MapData> mapList { get; private set; } = [];

    public int MaxStage => mapList.Count;

    /// <summary>The resource path of a level file.</summary>
    public static string PathOf(int file) => FormattableString.Invariant($"Texts/Game/DidezOre/Configs/{file}");

    /// <param name="readShipped">The text of a shipped file, by its number.</param>
    /// <param name="readEdited">For the editor: the text it saved under that number, if any, which takes precedence.</param>
    /// <exception cref="FormatException">A file is not a level.</exception>
    public static ConfigData Load(Func<int, string> readShipped, Func<int, string?>? readEdited = null) =>
        new(file => readEdited?.Invoke(file) is { Length: > 0 } edited ? edited : readShipped(file));

    /// <summary>Reads every file again, which discards changes that were not saved.</summary>
    public void Reload() => mapList = [.. Enumerable.Range(1, real_stage).Select(LoadMap)];

    public MapData MapOfStage(int stage) => mapList[stage % real_stage];

    /// <summary>Not 0 when the level, counted from 1, is a picture level.</summary>
    public int GetIrrule(int level) => MapOfStage(level - 1).irrule;

    private MapData LoadMap(int file)
    {
        try
        {
            return MapData.FromJson(readFile(file));
        }
        catch (FormatException fault)
        {
            throw new FormatException($"Level file {file}: {fault.Message}", fault);
        }
    }
}
