namespace Velmor.Tests.CommonTests;

/// <summary>
/// What a first launch stores, spelt out apart from the code because players' saved data depends on every letter.
/// </summary>
internal static class NewPlayer
{
    private const string Zeros = "lastLoginTime lastRewardTime todayGameTime freeCoinLastTime lastTaskDoneTime gameOverCount " +
        "isLevBar isFiveStar playerTExp spinLastTime freeGift_count isHasMerged512";

    private const string MarkedTasks =
        "SpecialGift DailyReward Tutorial GameTime Upgraded UnlockGame CompleteLevel Prop Comment " +
        "WatchVideo NumberPuz TileConnect DidezOre";

    private const string OtherTasks = "TileVarn UnblockBall UnblockRed Mahjong Rurez99 DropNumber DezuziVarn Voze Trigon";

    /// <summary>
    /// Nothing else is stored: the keys that a first launch leaves absent, such as freeGiftLastTime, Record_TileConnect and
    /// Record_Trigon, are absent.
    /// </summary>
    public static void AssertIsIn(Preferences store, int today, int language)
    {
        var expected = new Dictionary<string, object>
        {
            ["firstLoginTime"] = today,
            ["lastLoginTime2"] = today,
            ["languageId"] = language,
            ["dailyInfo"] = 1111111,
            ["playerTCoin"] = 100,
            ["spinNum"] = 5,
            ["gameLastID"] = -1,
            ["taskListOne"] = "[[0,0],[0,0],[0,0],[0,0]]",
            ["taskListTwo"] = $"[{string.Join(',', Enumerable.Repeat("[0,0,0]", 16))}]",
            ["data_UnblockRed"] = "[0]",
        };
        Each("", Zeros, 0);
        Each("", "loginCount isMusic isSound isVibrate", 1);
        Each("levelList_", "UnblockBall UnblockRed Mahjong DidezOre TileConnect", "[0]");
        Each("Record_", "UnblockBall DropNumber UnblockRed Mahjong", "[null]");
        Each("task_", MarkedTasks, 0);
        Array("gameLevel", 0, 1, 0, 0, 0, 1, 1, 1, 0, 1, 1, 1);
        Array("gameLock", 1, 1, 1, 1, 1, 1, 1, 0, 1, 1, 0, 0);
        Array("task_TutorialArray", new int[30]);
        foreach (var task in $"{MarkedTasks} {OtherTasks}".Split(' '))
        {
            Array($"task_{task}", 0, 0, 0);
        }

        Assert.All(expected, entry => Assert.Equal(entry.Value, store.Entries.GetValueOrDefault(entry.Key)));

        // The first launch has NumberPuz store its record too; what the record holds is that game's own.
        Assert.StartsWith("{", store.GetString("Record_NumberPuz"), StringComparison.Ordinal);
        Assert.Equal(
            [.. expected.Keys.Append("Record_NumberPuz").Order(StringComparer.Ordinal)],
            store.Entries.Keys.Order(StringComparer.Ordinal));

        void Each(string prefix, string names, object value) =>
            names.Split(' ').ToList().ForEach(name => expected.Add(prefix + name, value));

        void Array(string key, params int[] values)
        {
            expected.Add($"{key}IntArray", values.Length);
            values.Index().ToList().ForEach(element => expected.Add($"{key}IntArray{element.Index}", element.Item));
        }
    }
}
