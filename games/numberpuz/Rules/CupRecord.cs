namespace NumberPuz;

/// <summary>A calendar month and the days completed in it.</summary>
/// <param name="StartWeekday">The weekday of the first day; 0 is Sunday.</param>
/// <param name="Total">The days in the month.</param>
public sealed record CupRecord(int Year, int Month, int StartWeekday, int Total)
{
    public IReadOnlyList<int> CompDays { get; private set; } = [];

    public static CupRecord Create(int year, int month) =>
        new(year, month, (int)new DateOnly(year, month, 1).DayOfWeek, DateTime.DaysInMonth(year, month));

    /// <summary>Completes the first days only: all for a negative count, none for more than the month has.</summary>
    public void TestAdd(int days) => CompDays = [.. Enumerable.Range(1, days < 0 ? Total : days <= Total ? days : 0)];
}
