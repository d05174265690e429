namespace Velmor.Common;

/// <summary>Today's game overs of the first four games of the list: a row of count and done for each.</summary>
internal static class DailyGameOvers
{
    private const int Count = 0;
    private const int Done = 1;

    public static void Reset() => StoredJson.Write(PlayDataKey.taskListOne, Fresh());

    public static int[][] Read() => StoredJson.Read<int[][]>(
        PlayDataKey.taskListOne,
        rows => rows.Length == GlobalConfig.TaskListOne.Count && rows.All(row => row is [>= 0, 0 or 1])) ?? Fresh();

    public static void Mark(int index, bool isDone)
    {
        var rows = Read();
        if (isDone)
        {
            rows[index][Done] = 1;
        }
        else if (rows[index][Count] < GlobalConfig.TaskListOne[index])
        {
            rows[index][Count]++;
        }

        StoredJson.Write(PlayDataKey.taskListOne,
        rows);
    }

    private static int[][] Fresh() => [.. GlobalConfig.TaskListOne.Select(_ => new int[2])];
}
