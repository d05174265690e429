namespace Velmor.Common;

/// <summary>The score and the best score on a page that includes "ScoreTopBar".</summary>
public sealed class ScoreHeader(Component page)
{
    public void Show(int score, int best) =>
        (page["ScorenumLabel"].Text, page["BestLabel"].Text) = (score.ToText(), best.ToText());

    /// <summary>Shows a score that has just risen, with a beat.</summary>
    public void ShowGain(int score, int best)
    {
        Show(score, best);
        page.Transition("aniScore").Play();
    }
}
