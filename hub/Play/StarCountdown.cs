namespace Velmor.Common;

/// <summary>The clock and the bar with three stars on a page that includes "CountdownBar".</summary>
public sealed class StarCountdown(Component page)
{
    private const float GlideSeconds = 0.8f;

    private static readonly string[] StarNames = ["iconNode01", "iconNode02", "iconNode03"];

    private readonly ProgressBar timeBar = page.Child<ProgressBar>("starProgressBar");
    private readonly Widget timeLabel = page["timeLabel"];
    private Routine? ticking;

    public float RemainTime { get; private set; }

    public int Stars => StarTime.Star123(RemainTime);

    /// <summary>Where on the stage the third star is.</summary>
    public Vector2 LastStar => timeBar[StarNames[^1]].StageCenter;

    public void StartCountDown(float seconds = StarTime.TotalTime)
    {
        Stop();
        RemainTime = seconds;
        (timeBar.Max, timeBar.Value) = (StarTime.TotalTime, seconds);
        Show();
        ticking = timeBar.StartRoutine(Tick());
    }

    public void Stop() => ticking?.Stop();

    /// <summary>A pair gives time back, which shows at the next tick.</summary>
    public void AddRemainTime() => RemainTime = MathF.Min(RemainTime + StarTime.SecondsPerPair, StarTime.TotalTime);

    private IEnumerator<Wait> Tick()
    {
        while (RemainTime > 0)
        {
            yield return Wait.Seconds(1);
            RemainTime--;
            timeBar.GlideTo(RemainTime, GlideSeconds);
            Show();
        }
    }

    private void Show()
    {
        timeLabel.Text = TimeFormats.GetFormatByTime2(Math.Max(0, (int)RemainTime));
        for (var star = 0; star < StarNames.Length; star++)
        {
            timeBar.Child<Loader>(StarNames[star]).Url = GlobalConfig.StarIconUrl[star < Stars];
        }
    }
}
