/*
 * Shows a reward popup that Open fills anew for another block. Either button leads to
 * AfterClaimTargetBlock, the plain one at rate 1 and the advertisement one, through
 * Hub.ShowRewarded, at AdRate. That method credits the coins, runs onPaid and starts the coin
 * animation, which is handed Close as a callback. Close switches the effects off, hides the window
 * and runs onClosed.
 */
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>Celebrates a new highest block and pays for it.</summary>
internal sealed class TargetBlockWindow : MyWindow
{
    private readonly Action onPaid;
    private readonly Action onClosed;
    private readonly BlockView targetBlock;
    private readonly SceneObject coinParticle;
    private readonly SceneObject[] festivities;

    /// <param name="onPaid">Runs in the frame in which the coins are stored.</param>
    public TargetBlockWindow(Action onPaid, Action onClosed)
        : base("PopUpMergeBlock")
    {
        (this.onPaid, this.onClosed) = (onPaid, onClosed);
        targetBlock = Host("iconNode").Show(ResourceHelper.Make("block_1")).Get<BlockView>();
        coinParticle = Hub.GeneParticle(Host("CoinsParticle"), "CoinParticle");
        festivities =
        [
            Host("aniLight.rays").Show(ResourceHelper.Make("rays")),
            Hub.GeneParticle(Host("aniLight.vfx_star1"), "vfx_star1"),
            Hub.GeneParticle(Host("RibbonParticle"), "RibbonParticle"),
        ];
        Content["btnReward.amount"].Text = ConfigText.TargetCoin.ToText();
        Content["btnReward"].OnClick = () => AfterClaimTargetBlock(1);
        Content["btnAd.amount"].Text = (AdRate * ConfigText.TargetCoin).ToText();
        Content["btnAd"].OnClick = () => Hub.ShowRewarded(() => AfterClaimTargetBlock(AdRate));
    }

    private static MainUI Hub => MainUI.Instance;

    /// <summary>
    /// This is the fourth entry, so ClaimMultiples must hold at least four.
    /// </summary>
    private static int AdRate => GlobalConfig.ClaimMultiples[3];

    /// <summary>
    /// The claim state has no field of its own: it lives in the Enabled flags of the two buttons,
    /// which the setter keeps equal so that reading one speaks for both.
    /// </summary>
    private bool CanClaim
    {
        get => Content["btnReward"].Enabled;
        set => Content["btnReward"].Enabled = Content["btnAd"].Enabled = value;
    }

    public void Open(int exponent)
    {
        Content["textLabel01"].Text = LanguageHelper.Format("DropNumber", "item_12", Powers.Label(exponent));
        Content["btnAd"].Text = LanguageHelper.Format("Common", "item_2", AdRate);
        Content["coinLabel"].Text = Hub.TCoin.ToText();
        Content.Transition("aniReward").Play();
        CanClaim = true;
        targetBlock.Show(exponent);
        coinParticle.Active = false;
        Array.ForEach(festivities, Hub.PlayParticle);
        Show();
    }

    private SceneHost Host(string name) => Content.Child<SceneHost>(name);

    private void AfterClaimTargetBlock(int rate)
    {
        // An advertisement reports its reward a frame late, and the other button may have been quicker.
        if (!CanClaim)
        {
            return;
        }

        // Cleared before anything is paid, so a second claim returns at the check above and adds
        // no coins.
        CanClaim = false;
        // A rate of 3 and a TargetCoin of 50, for instance, would give 150.
        Hub.DeltaCoin = rate * ConfigText.TargetCoin;
        Hub.ChangeTCoin(Hub.DeltaCoin, isRefresh: false);
        onPaid();
        StartRoutine(Hub.CoinAnim(Content, Content["coinLabel"], Close, coinParticle));
    }

    private void Close()
    {
        Array.ForEach(festivities, effect => effect.Active = false);
        Hide();
        onClosed();
    }
}
