/*
 * Offers one amount for an advertisement, and tells by that amount which of its two callers opened
 * it. FreeRewards.Changed drives the button, once a second while a cool-down runs.
 */
namespace Velmor.Common;

/// <summary>Coins for an advertisement: the store's, which cool down, and the game-over window's, which don't.</summary>
internal sealed class FreeCoinWindow : RewardWindow
{
    private int offer;
    private bool isPaid;

    public FreeCoinWindow()
        : base("PopUpFreeCoins")
    {
        CloseOn("closeBtn");
        Content["btnAd"].OnClick = () => Hub.ShowRewarded(RewardFreeCoin);
        Hub.FreeRewards.Changed += RefreshButton;
    }

    /// <summary>
    /// The amount is the only mark of the store's offer, so the game-over offer needs a different
    /// one.
    /// </summary>
    private bool IsStoreOffer => offer == GlobalConfig.StoreFreeCoin;

    public void Open(int coin)
    {
        (offer, isPaid) = (coin, false);
        Content["n15"].Text = "+" + coin.ToText();
        RefreshButton();
        Show();
    }

    private void RefreshButton()
    {
        var wait = IsStoreOffer ? FreeRewards.GetFreeCoinRemainTime() : 0;
        Content["btnAd"].Enabled = wait == 0 && !isPaid;
        Content["btnAd"].Text = wait > 0 ? TimeFormats.GetFormatByTime2(wait) : LanguageHelper.GetText("FreeCoinWin", "item_3");
    }

    private void RewardFreeCoin()
    {
        // Set before anything raises Changed. The game-over offer has no wait, so without this
        // flag a tick of the store's cool-down would enable its button again while the coins fly.
        isPaid = true;
        RefreshButton();
        Pay(offer, Hide);
        if (IsStoreOffer)
        {
            Hub.FreeRewards.StartCoolDown(PlayDataKey.freeCoinLastTime);
        }
        else
        {
            Hub.BuiltWindow<GameOverWindow>()?.DisableCoinOffer();
            Analytics.LogEvent("rewardedAd_gameoverCoin");
        }
    }
}
