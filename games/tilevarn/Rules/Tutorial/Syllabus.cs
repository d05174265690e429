namespace TileVarnGame;

/// <summary>When each lesson is taught: the basics at once, an aid's on the level that opens the aid.</summary>
public static class Syllabus
{
    private static readonly (Lesson Lesson, int Level, string Flag)[] Lessons =
    [
        (Lesson.Basics, 1, "guide0"),
        (Lesson.Undo, ItemCatalog.GetUnLockLevel(ITEM_TYPE.revoke), "guide4"),
        (Lesson.Hint, ItemCatalog.GetUnLockLevel(ITEM_TYPE.hint), "guide5"),
        (Lesson.Reshuffle, ItemCatalog.GetUnLockLevel(ITEM_TYPE.refresh), "guide6"),
    ];

    /// <summary>The lesson that the tutorial opens on while this level is played.</summary>
    public static Lesson DecideStep(int level, bool byHelpButton) =>
        byHelpButton ? Lesson.Basics : Lessons.FirstOrDefault(entry => entry.Level == level, Lessons[0]).Lesson;

    /// <summary>The last lesson open to a player who has come so far.</summary>
    public static Lesson GetMaxStep(int curLevel) => Lessons.LastOrDefault(entry => entry.Level <= curLevel, Lessons[0]).Lesson;

    /// <summary>Whether the tutorial should open by itself now. A yes is remembered, so each lesson comes once.</summary>
    public static bool TakeDueLesson(IArchives archives, int curLevel)
    {
        foreach (var (lesson, level, flag) in Lessons)
        {
            if (archives.HasFlag(flag))
            {
                continue;
            }

            var isDue = lesson == Lesson.Basics || level == curLevel;
            if (isDue)
            {
                archives.SetFlag(flag);
            }

            return isDue;
        }

        return false;
    }
}
