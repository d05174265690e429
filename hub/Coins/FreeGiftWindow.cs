/*
 * Runs one gift from the shuffle to the payment. The boxes can be tapped after 4.5 seconds, a tap
 * draws the amount, and then the player keeps it or doubles it by an advertisement. Either choice
 * only changes the amount held and brings up btnOk; PayOut alone pays, starts the cool-down and
 * counts the gift.
 */
namespace Velmor.Common;

/// <summary>Three boxes are shown, shuffled, and one is opened. Each opening is a new window with new amounts.</summary>
internal sealed class FreeGiftWindow : RewardWindow
{
    private const int GiftsReportedPerDay = 3;

    private static readonly string[] Boxes = ["selectBox01", "selectBox02", "selectBox03"];

    /// <summary>
    /// A copy, because the shuffle would otherwise reorder the shared settings.
    /// </summary>
    private readonly int[] freeGiftCoins = [.. GlobalConfig.FreeGiftCoins];
    private int amount;

    public FreeGiftWindow()
        : base("PopUpFreeGift")
    {
        Runtime.Random.Shuffle(freeGiftCoins);
        foreach (var (box, coins) in Boxes.Zip(freeGiftCoins))
        {
            Content[$"{box}.n18"].Text = coins.ToText();
            Content[box].OnClick = PlayFreeGiftAnim2;
        }

        Content["closeBtn"].OnClick = HideAndDispose;
        Content["btnCancel"].OnClick = () => AfterClaimFreeGift(1);
        Content["btnOk"].OnClick = PayOut;
        Content["btnAd"].OnClick = () => Hub.ShowRewarded(() =>
        {
            AfterClaimFreeGift(2);
            Analytics.LogEvent("rewardedAd_freeGift");
        });
        StartRoutine(PlayFreeGiftAnim());
    }

    private IEnumerator<Wait> PlayFreeGiftAnim()
    {
        SetFreeGift123(isTouchable: false);
        yield return Wait.Seconds(1.5f);
        Content.Transition("aniGiftBox").Play();
        yield return Wait.Seconds(3);
        SetFreeGift123(isTouchable: true);
    }

    private void SetFreeGift123(bool isTouchable) => Array.ForEach(Boxes, box => Content[box].Touchable = isTouchable);

    /// <summary>The boxes were shuffled, so any of the amounts may be in the one that is tapped.</summary>
    private void PlayFreeGiftAnim2()
    {
        SetFreeGift123(isTouchable: false);
        Content.Transition("aniGiftOpen").Play();
        // A fresh draw, not tied to the box tapped. It indexes by the number of boxes, so there
        // must be at least three amounts.
        ShowAmount(freeGiftCoins[Runtime.Random.Next(Boxes.Length)]);
    }

    private void AfterClaimFreeGift(int rate)
    {
        // The product replaces the amount, so a second call would multiply again; hiding both
        // choices below prevents that. A gift of 50 is held as 100 after the advertisement.
        ShowAmount(amount * rate);
        Content["closeBtn"].Visible = Content["btnCancel"].Visible = false;
        Content["btnAd"].Visible = Content["textLabel04"].Visible = false;
        Content["btnOk"].Visible = true;
    }

    private void ShowAmount(int coins)
    {
        amount = coins;
        Content["textLabel03"].Text = LanguageHelper.Format("FreeGiftWin", "item_4", coins);
        Content["boxOpen.n18"].Text = coins.ToText();
    }

    private void PayOut()
    {
        Content["btnOk"].Enabled = false;
        Pay(amount, HideAndDispose);
        Hub.FreeRewards.StartCoolDown(PlayDataKey.freeGiftLastTime);
        PlayDataManager.Instance.AddFreeGiftCount();
        // Read after the count was raised, so the event's number includes this gift.
        if (PlayDataManager.Instance.GetFreeGiftCount() is var count and <= GiftsReportedPerDay)
        {
            Analytics.LogEvent("get_freeGift_" + count.ToText());
        }
    }
}
