namespace NumberPuz;

/// <summary>All that the game keeps of the player, bar the chosen size.</summary>
/// <param name="GuideLockList">For each group of lessons, the lock state of each lesson.</param>
public sealed record UserData(ModeList ModeList, SavedBattle SavedBattle, List<List<int>> GuideLockList)
{
    public static UserData Create(GuideList guide)
    {
        var data = new UserData(ModeList.Create(), new SavedBattle(), []);
        data.UpdateByConfig(guide);
        return data;
    }

    /// <exception cref="System.Text.Json.JsonException">The text is not a record.</exception>
    public static UserData Parse(string text) => CamelCaseJson.Read<UserData>(text);

    public string ToJson() => CamelCaseJson.Write(this);

    /// <summary>The saved game is judged on its own, so that a bad one need not cost the best times.</summary>
    public bool IsPossible() =>
        ModeList.IsPossible()
        && GuideLockList.TrueForAll(group => group?.TrueForAll(state => state is GuideData.Locked or GuideData.Open) == true);

    /// <summary>Gives the lessons that this record has not met their first lock state.</summary>
    public void UpdateByConfig(GuideList guide)
    {
        foreach (var (group, lessons) in guide.Datas.Index())
        {
            if (group == GuideLockList.Count)
            {
                GuideLockList.Add([]);
            }

            var locks = GuideLockList[group];
            locks.AddRange(lessons.Skip(locks.Count).Select(lesson => lesson.InitLock));
        }
    }

    public ModeStatus? GetMode(int size) => Array.Find(ModeList.Datas, mode => mode.Size == size);

    public bool TryUpdateBest(int size, int time) => GetMode(size)?.TryUpdateBest(time) ?? false;

    public int GetBestTime(int size) => GetMode(size)?.Best ?? ModeStatus.NoBest;
}
