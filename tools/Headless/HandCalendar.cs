namespace Velmor.Tools.Headless;

/// <summary>A date that moves only when it is moved, and backwards too, as a player's clock can.</summary>
public sealed class HandCalendar(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    /// <summary>The player's zone, which a journey changes.</summary>
    public TimeZoneInfo Zone { get; set; } = zone;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
