using Velmor.Common;

namespace TileVarnGame;

/// <summary>The bar of the time left, and the stars that a win would bring now.</summary>
internal sealed class ClockView(ProgressBar bar)
{
    private int? shownStars;

    public void Show(StarClock clock)
    {
        bar.Value = (float)clock.GetTimeProgress();
        if (clock.GetTimeStar() != shownStars)
        {
            RefreshStar(clock.GetTimeStar());
        }
    }

    private void RefreshStar(int stars)
    {
        shownStars = stars;
        for (var star = 1; star <= StarClock.GameTimeSteps.Length; star++)
        {
            bar.Child<Loader>($"iconNode0{star.ToText()}").Url = GlobalConfig.StarIconUrl[star <= stars];
        }
    }
}
