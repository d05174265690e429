/*
 * Covers the stage with a card for another game while the runtime's clock is stopped. Showing it
 * stops the clock, cancels input in progress and starts a countdown, after which the card changes
 * to its watched state. Both buttons leave through End.
 */
using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>A full-screen advertisement. Game time stands still under it.</summary>
internal sealed class AdCard : Window
{
    private const int Seconds = 5;

    public AdCard(Action<AdEvent> onEvent)
        : base(MainPackage.Create("AdCard"))
    {
        Layer = StageLayer.System;
        // Without a MainUI there is no current game to leave out.
        var others = GlobalConfig.GameListOrder.Where(id => id != Runtime.Find<MainUI>()?.CurrentGameID).ToList();
        GameCard.ShowPortrait(Content, others[Runtime.Random.Next(others.Count)]);
        Content["btnClose"].OnClick = () => End(AdEvent.Closed);
        Content["btnReward"].OnClick = () => End(AdEvent.RewardEarned, AdEvent.Closed);

        void End(params AdEvent[] events)
        {
            // The clock runs again and the card is gone before the caller hears of any event.
            Runtime.Clock.IsStopped = false;
            Dispose();
            Array.ForEach(events, onEvent);
        }
    }

    protected override void PlayShowAnimation()
    {
        Runtime.Clock.IsStopped = true;
        Runtime.Input.Cancel();
        Content.Transition("play").Play();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            Content["timeLabel"].Text = LanguageHelper.Format("Platform", "adCountdown", left);
            // Real seconds, because the game's clock stands still here.
            yield return Wait.RealSeconds(1);
        }

        Content.Controller("watched").Select(true);
    }
}
