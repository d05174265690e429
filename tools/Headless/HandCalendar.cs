namespace Velmor.Tools.Headless;

/// <summary>A date that moves only when it is moved, and backwards too, as a player's clock can.</summary>
public sealed class HandCalendar(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
