namespace Velmor.Common;

/// <summary>The stars of a game's open levels, and UnblockRed's fewest moves.</summary>
internal static class LevelLists
{
    public const string FirstLevelOpen = "[0]";

    private const string KeyPrefix = "levelList_";
    private const int MostStars = 3;

    public static string KeyOf(int id) => KeyPrefix + GlobalConfig.GetGameName(id);

    public static int[] Read(string key)
    {
        var id = GlobalConfig.GetGameID(Enum.Parse<GlobalConfig.GameStr>(key.AsSpan(KeyPrefix.Length)));
        var levels = GlobalConfig.GameListInfo[id].LevelNum;
        var stars = StoredJson.Read<int[]>(
            key, list => list.Length >= 1 && list.Length <= levels && list.All(count => count is >= 0 and <= MostStars)) ?? [];

        // Where stars are lost, the game's stored level still says how far the player had come.
        var reached = Math.Max(1, PlayDataManager.Instance.GetGameLevel(id));
        if (stars.Length < reached)
        {
            Array.Resize(ref stars, reached);
            StoredJson.Write(key, stars);
        }

        return stars;
    }

    public static void RecordWin(string key, int level, int starNum, int id)
    {
        var stars = Read(key).ToList();
        if (level >= 1 && level <= stars.Count)
        {
            stars[level - 1] = Math.Max(stars[level - 1], starNum);
        }

        if (level >= stars.Count && level < GlobalConfig.GameListInfo[id].LevelNum)
        {
            stars.Add(0);
        }

        StoredJson.Write(key, stars);
    }

    /// <summary>The fewest moves by level index, padded with zeros (and stored so) to reach the given one.</summary>
    public static List<int> ReadMovesUpTo(int index)
    {
        var moves = StoredJson.Read<List<int>>(PlayDataKey.data_UnblockRed, list => list.All(count => count >= 0)) ?? [];
        moves.AddRange(new int[Math.Max(0, index + 1 - moves.Count)]);
        StoredJson.Write(PlayDataKey.data_UnblockRed, moves);
        return moves;
    }

    public static void RecordMoves(int index, int count)
    {
        var moves = ReadMovesUpTo(index);
        if (moves[index] == 0 || count < moves[index])
        {
            moves[index] = count;
            StoredJson.Write(PlayDataKey.data_UnblockRed, moves);
        }
    }
}
