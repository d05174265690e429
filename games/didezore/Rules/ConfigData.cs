namespace DidezOre;

/// <summary>The table of levels. A stage is a level's number less one; the course runs through the files twice.</summary>
public sealed class ConfigData
{
    public const int total_stage = 800;
    public const int real_stage = 400;

    /// <summary>The price of a tip in the game's own coins.</summary>
    public const int tips_cost = 100;

    private readonly Func<int, string> readFile;
    private readonly MapData?[] maps = new MapData?[real_stage];
    private readonly Dictionary<int, string> unreadable = [];

    private ConfigData(Func<int, string> readFile) => this.readFile = readFile;

    /// <summary>Every level at once; entry i is file i + 1.</summary>
    public IReadOnlyList<MapData> mapList => [.. Enumerable.Range(0, real_stage).Select(MapOfStage)];

    public int MaxStage => maps.Length;

    /// <summary>The resource path of a level file.</summary>
    public static string PathOf(int file) => FormattableString.Invariant($"Texts/Game/DidezOre/Configs/{file}");

    /// <param name="readShipped">The text of a shipped file, by its number.</param>
    /// <param name="readEdited">For the editor: the text it saved under that number, if any, which takes precedence.</param>
    public static ConfigData Load(Func<int, string> readShipped, Func<int, string?>? readEdited = null) =>
        new(file => readEdited?.Invoke(file) is { Length: > 0 } edited ? edited : readShipped(file));

    /// <summary>Forgets what has been read, which discards changes that were not saved.</summary>
    public void Reload() => Array.Clear(maps);

    /// <summary>A file is read when it is first asked for.</summary>
    /// <exception cref="FormatException">The file is not a level.</exception>
    public MapData MapOfStage(int stage) => maps[stage % real_stage] ??= LoadMap(stage % real_stage + 1);

    /// <summary>The files that could not be read, by number, with the reason.</summary>
    public IReadOnlyDictionary<int, string> Unreadable => unreadable;

    /// <summary>Null when the stage's file is missing or is not a level; the file is then remembered as unreadable.</summary>
    public MapData? TryMapOfStage(int stage)
    {
        var file = stage % real_stage + 1;
        if (unreadable.ContainsKey(file))
        {
            return null;
        }

        try
        {
            return MapOfStage(stage);
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            unreadable[file] = fault.Message;
            return null;
        }
    }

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
