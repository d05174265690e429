namespace Velmor.Common;

/// <summary>
/// The cool-downs of the free gift and the free coins. They follow the calendar, so they run on while the app is closed.
/// </summary>
internal sealed class FreeRewards
{
    private Routine? countdown;

    /// <summary>At each refresh, and once a second while either is cooling down.</summary>
    public event Action? Changed;

    public static int GetFreeGiftRemainTime() => Remaining(PlayDataKey.freeGiftLastTime, GlobalConfig.FreeGiftCD);

    public static int GetFreeCoinRemainTime() => Remaining(PlayDataKey.freeCoinLastTime, GlobalConfig.FreeCoinCD);

    /// <param name="key">Where the cool-down's start is stored.</param>
    public void StartCoolDown(string key)
    {
        PlayDataHelper.SetInt(key, DateTimeHelper.GetNowTimestamp2());
        Refresh();
    }

    public void Refresh()
    {
        Changed?.Invoke();
        countdown?.Stop();
        if (GetFreeGiftRemainTime() > 0 || GetFreeCoinRemainTime() > 0)
        {
            countdown = MainUI.Instance.After(1, Refresh);
        }
    }

    private static int Remaining(string key, int coolDown)
    {
        var now = DateTimeHelper.GetNowTimestamp2();

        // A clock set back puts the start in the future, and the wait would last as long again as the clock went back: it
        // starts again from now instead, so that no cool-down is ever longer than itself.
        if (PlayDataHelper.GetInt(key) > now)
        {
            PlayDataHelper.SetInt(key, now);
        }

        return int.CreateSaturating(Math.Max(0, (long)PlayDataHelper.GetInt(key) + coolDown - now));
    }
}
