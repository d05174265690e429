/*
 * Checks the day arithmetic in a fixed zone eight hours ahead of UTC, so the result does not
 * depend on the machine's zone. The constructor sets the clock to two in the morning, an hour at
 * which local and UTC dates differ.
 */
using TileVarnGame;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class TimeUtilsTests : IDisposable
{
    private static readonly TimeSpan Zone = TimeSpan.FromHours(8);
    private static readonly DateTimeOffset Midnight = new(2026, 3, 11, 0, 0, 0, Zone);

    private readonly HeadlessApp app =
        HeadlessApp.Start(new() { TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", Zone, null, null) });

    // The local day has begun, and the day in UTC has not.
    public TimeUtilsTests() => app.Calendar.Now = Midnight.AddHours(2);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The stamps are the edges of the days: one second before yesterday begins, yesterday's last
    /// second, today's first and tomorrow's first.
    /// </summary>
    [Theory]
    [InlineData(-86_401, false, false)]
    [InlineData(-1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(86_400, false, false)]
    public void DaysPartAtTheLocalMidnight(int sinceMidnight, bool isYesterday, bool isToday)
    {
        var stamp = Midnight.ToUnixTimeSeconds() + sinceMidnight;

        Assert.Equal((isYesterday, isToday), (TimeUtils.IsYesterday(stamp), TimeUtils.IsToday(stamp)));
        Assert.Equal(Midnight.DateTime.AddSeconds(sinceMidnight), TimeUtils.ConvertTimeStampToDataTime(stamp, type: 2));
    }

    [Fact]
    public void AServersStampReplacesTheDevicesClock()
    {
        // The rest is counted to 23:59:59, so at 02:00 it is one second short of 22 hours.
        Assert.Equal("21:59:59", TimeUtils.GetTheRestOfTheTimeForTodayWithString());

        TimeUtils.ServerTimeStampS = Midnight.AddHours(23).ToUnixTimeSeconds();
        // The 60 seconds of pause are added to the server's 23:00, which makes it 23:01 and leaves
        // 58 minutes and 59 seconds.
        TimeUtils.SyncServerTimeByPause(60);

        Assert.Equal("00:58:59", TimeUtils.GetTheRestOfTheTimeForTodayWithString());
    }
}
