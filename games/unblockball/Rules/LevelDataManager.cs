using System.Text.Json;

namespace Velmor.UnblockBall;

/// <summary>The level file. It is parsed once, and a level is converted when it is first asked for.</summary>
public sealed class LevelDataManager(string json)
{
    public const string FileName = "Game/UnblockBall/NewMapData.json";

    private readonly JsonElement jsonData = JsonElement.Parse(json);
    private readonly Dictionary<int, LevelData> levelDataDic = [];

    public int Count => jsonData.GetArrayLength();

    /// <param name="levelNum">From 1.</param>
    public LevelData GetOneLevelData(int levelNum)
    {
        var index = levelNum - 1;
        if (!levelDataDic.TryGetValue(index, out var level))
        {
            var entry = jsonData[index].Deserialize<LevelEntry>() ?? throw new InvalidDataException($"Level {levelNum} is null.");
            levelDataDic[index] = level = entry.ToLevel();
        }

        return level;
    }
}
