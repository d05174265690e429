/*
 * Shows the seven days and pays today's bonus at one of two rates. The constructor builds a row
 * per icon, and Open fills in the texts and states, so the window can be opened again. Both
 * buttons end in AfterClaimDailyBonus, which marks the claim, redraws the days and pays; the
 * window hides when the coins have landed.
 */
namespace Velmor.Common;

/// <summary>The week's bonuses. Today's is taken as it is, or doubled by an advertisement; there is no other way out.</summary>
internal sealed class DailyBonusWindow : RewardWindow
{
    private readonly ListView list;
    private readonly SceneObject ribbons;

    public DailyBonusWindow()
        : base("PopUpDaily")
    {
        Content["closeBtn"].Visible = false;
        Content["btnReward"].OnClick = () => AfterClaimDailyBonus(1);
        Content["btnAd"].OnClick = () => Hub.ShowRewarded(() =>
        {
            AfterClaimDailyBonus(Doubled);
            Analytics.LogEvent("rewardedAd_dailyBonus");
        });
        ribbons = Effect("RibbonParticle", "RibbonParticle");
        list = Content.Child<ListView>("list");
        foreach (var (day, icon) in GlobalConfig.CoinsIconUrl.Index())
        {
            list.AddItem(IsLast(day) ? "DailyItems02" : "DailyItems01").Child<Loader>("icon").Url = icon;
        }
    }

    /// <summary>
    /// The button's text and the payment both read this, so the player is paid the multiple that
    /// was offered.
    /// </summary>
    private static int Doubled => GlobalConfig.ClaimMultiples[2];

    public void Open()
    {
        foreach (var (day, coins) in GlobalConfig.DailyBonusCoins.Index())
        {
            var item = list.ItemAt(day)!;
            item.Text = LanguageHelper.Format("DailyBonusWin", "item_3", day + 1);
            item["coinLabel"].Text = IsLast(day) ? LanguageHelper.Format("DailyBonusWin", "item_4", coins) : "+" + coins.ToText();
        }

        Content["btnAd"].Text = LanguageHelper.Format("Common", "item_2", Doubled);
        // The last claim left both buttons disabled.
        Content["btnReward"].Enabled = Content["btnAd"].Enabled = true;
        RefreshDays();
        Hub.PlayParticle(ribbons);
        Show();
    }

    private static bool IsLast(int day) => day == GlobalConfig.DailyBonusCoins.Count - 1;

    private void RefreshDays()
    {
        // ShowDailyInfo also stores the days it works out, so this is more than a redraw. Its
        // first entry is day one, in row 0.
        foreach (var (day, state) in DailyBonus.ShowDailyInfo().Index())
        {
            // The controller's pages are in another order than the stored digits: Today is stored
            // as 4 but is page 1.
            list.ItemAt(day)!.Controller("status").SelectedIndex =
                state switch { DayState.Coming => 0, DayState.Today => 1, DayState.Taken => 2, _ => 3 };
        }
    }

    private void AfterClaimDailyBonus(int rate)
    {
        Content["btnReward"].Enabled = Content["btnAd"].Enabled = false;
        // Marked before the redraw, which asks whether today is claimed and would otherwise still
        // show it as open.
        DailyBonus.MarkClaimed();
        RefreshDays();
        // Today runs from 1 to 7, so a player's eighth day is day 1 again and pays entry 0.
        Pay(rate * GlobalConfig.DailyBonusCoins[DailyBonus.Today - 1], Hide);
    }
}
