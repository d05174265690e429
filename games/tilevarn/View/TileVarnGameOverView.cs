/*
 * Offers a revive, a restart or the way home once an attempt has failed. Each showing copies the
 * tray's faces and starts a countdown that ends in the same method as the advertisement button.
 * Revive and restart do no work here: they emit an event, which the play screen handles, and then
 * close the popup.
 */
using Velmor.Common;

namespace TileVarnGame;

/// <summary>The tray is full. A revive costs an advertisement, which starts by itself when the countdown runs out.</summary>
public sealed class TileVarnGameOverView : GameUIBase
{
    private const int CountdownSeconds = 5;

    private bool isAdPending;

    public override bool IsPopup => true;

    public static void Open() => ViewManager.Window.ViewOpen<TileVarnGameOverView>("PopUpGameBlockFull");

    public override void Init()
    {
        OnClickWithChild("btnAd", ClickAD);
        OnClickWithChild("btnCancel", () => CloseWith(EventType.GameReStartMsg));
        OnClickWithChild("closeBtn", (Action)Close + GameLogic.Instance.GoHome);
    }

    public override void OnShow()
    {
        // Zip stops at the shorter side, so the tray may hold more or fewer tiles than there are
        // faces.
        foreach (var (block, tile) in Root.Child<Component>("faces").Children.Zip(GameLogic.Instance.Play.Tray.Shown))
        {
            ((Component)block).Child<Loader>("load").Url = ResourceHelper.FaceOf(tile.Kind);
        }

        isAdPending = false;
        StartRoutine(RelifeAdText());
    }

    private IEnumerator<Wait> RelifeAdText()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each, then 0 as the advertisement is asked for.
        for (var secondsLeft = CountdownSeconds; secondsLeft > 0; secondsLeft--)
        {
            ShowCountdown(secondsLeft);
            yield return Wait.Seconds(1);
        }

        ShowCountdown(0);
        ClickAD();
    }

    private void ShowCountdown(int seconds) => Root["btnAd"].Text = LanguageHelper.Format("ContinueWin", "item_2", seconds);

    private void ClickAD()
    {
        // The countdown may run out while the player is watching the advertisement that they asked for.
        if (!isAdPending)
        {
            isAdPending = true;
            // EndAd reopens the button but doesn't restart the countdown.
            Hub.ShowRiAd(() => CloseWith(EventType.GameReLifeMsg), EndAd, EndAd);
        }

        void EndAd() => isAdPending = false;
    }

    private void CloseWith(EventType choice)
    {
        Events.Emit(choice);
        Close();
    }
}
