using System.Text.Json;

namespace Velmor.UnblockRed;

/// <summary>The levels of the level file, by their index.</summary>
public sealed class LevelReader(string text)
{
    public const string Resource = "Texts/Game/UnblockRed/Map";

    private readonly Dictionary<int, Level> levels =
        (JsonSerializer.Deserialize<Level[]>(text) ?? []).ToDictionary(level => level.Index);

    public int Count => levels.Count;

    /// <param name="num">Counted from 0.</param>
    public Level GetLevelJD(int num) => levels[num];
}
