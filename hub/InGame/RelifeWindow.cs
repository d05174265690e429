/*
 * Runs a text routine and the "aniCountdown" transition side by side; a tap on btnAd or a count of
 * 0 leads to BtnAdRelife_OnClick. IsAdPending holds the count while an advertisement is pending,
 * the transition is paused with it, and ResumeCountdown frees both. Hiding the window stops both.
 */
namespace Velmor.Common;

/// <summary>A second chance for an advertisement, which starts by itself when the countdown runs out.</summary>
internal sealed class RelifeWindow() : HubWindow("PopUpContinue")
{
    private const int CountdownSeconds = 5;

    private Routine? countdown;

    private Transition RelifeTrs => Content.Transition("aniCountdown");

    private bool IsAdPending { get; set; }

    public void Open(Action? noLifeAc, Action? reLifeAc, int num)
    {
        Content["closeBtn"].OnClick = Content["btnCancel"].OnClick = noLifeAc + Hide;
        Content["btnAd"].OnClick = () => BtnAdRelife_OnClick(reLifeAc);
        Content["scoreLabel"].Text = num.ToText();
        RelifeTrs.Play();
        // The reward path leaves IsAdPending set, so a reopened window must clear it or its count
        // would stand still at 5.
        ResumeCountdown();
        countdown?.Stop();
        countdown = StartRoutine(RelifeAdText(reLifeAc));
        Show();
    }

    /// <summary>Has its pictures made on other threads, with the countdown as it begins; see <see cref="Stage.PaintAhead"/>.</summary>
    public void PaintAhead()
    {
        // Skipped while showing, as it would overwrite the running count with 5.
        if (!IsShowing)
        {
            Content["btnAd"].Text = CountdownText(CountdownSeconds);
            Runtime.Stage.PaintAhead(this);
        }
    }

    public void ResumeCountdown() => RelifeTrs.IsPaused = IsAdPending = false;

    protected override void PlayHideAnimation()
    {
        countdown?.Stop();
        RelifeTrs.Stop();
        base.PlayHideAnimation();
    }

    private IEnumerator<Wait> RelifeAdText(Action? reLifeAc)
    {
        for (var secondsLeft = CountdownSeconds; ; secondsLeft--)
        {
            Content["btnAd"].Text = CountdownText(secondsLeft);
            if (secondsLeft == 0)
            {
                break;
            }

            // Waits at least a second for each number, so going from 5 to 0 takes about five
            // seconds; while an advertisement is pending the number stays.
            do
            {
                yield return Wait.Seconds(1);
            }
            while (IsAdPending);
        }

        BtnAdRelife_OnClick(reLifeAc);
    }

    private static string CountdownText(int secondsLeft) => LanguageHelper.Format("ContinueWin", "item_2", secondsLeft);

    private void BtnAdRelife_OnClick(Action? reLifeAc)
    {
        RelifeTrs.IsPaused = IsAdPending = true;
        Hub.ShowRiAd(reLifeAc + Hide + (() => Analytics.LogEvent("rewardedAd_relife")), ResumeCountdown, ResumeCountdown);
    }
}
