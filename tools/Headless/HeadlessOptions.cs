using Velmor.Common;

namespace Velmor.Tools.Headless;

public sealed record HeadlessOptions
{
    /// <summary>The same seed and the same touches give the same game.</summary>
    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public (string Language, string Country) Locale { get; init; } = ("en", "US");

    /// <summary>The desktop's advertisement card, leaderboard and dialogs, in place of the scripted services.</summary>
    public bool UsesStandIns { get; init; }

    public bool PreloadPictures { get; init; }

    public string DataFolder { get; init; } = Repository.Data;

    public Func<IReadOnlyList<GameModule>> Games { get; init; } = Desktop.Games.All;
}
