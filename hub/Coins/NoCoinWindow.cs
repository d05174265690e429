/*
 * Offers a fixed sum when Wallet.UseSolve has refused a price. The refused purchase isn't tried
 * again from here; closeAc lets the caller go on.
 */
namespace Velmor.Common;

/// <summary>Opens when a price can't be paid, and offers coins for an advertisement.</summary>
internal sealed class NoCoinWindow : RewardWindow
{
    public NoCoinWindow()
        : base("PopUpNoCoins") => Content["btnStroe"].OnClick = Hub.ShowStoreWin;

    public void Open(Action? closeAc)
    {
        CloseOn("closeBtn", closeAc);
        // Set at each opening, because the handler holds this caller's closeAc.
        Content["btnAd"].OnClick = () => Hub.ShowRewarded(() => RewardNoCoin(closeAc));
        Content["btnAd"].Enabled = true;
        Content["textLabel02"].Text = LanguageHelper.Format("NoCoinWin", "item_2", GlobalConfig.NoCoinCoin);
        Content["n15"].Text = "+" + GlobalConfig.NoCoinCoin.ToText();
        Show();
    }

    private void RewardNoCoin(Action? closeAc)
    {
        Content["btnAd"].Enabled = false;
        Pay(GlobalConfig.NoCoinCoin, () =>
        {
            Hide();
            // Only a RelifeWindow that has been built has a countdown to resume. It resumes before
            // the caller's action runs.
            Hub.BuiltWindow<RelifeWindow>()?.ResumeCountdown();
            closeAc?.Invoke();
        });
    }
}
