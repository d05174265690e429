namespace Velmor.Common;

/// <summary>The points and banners that pop up over a board. Each plays once, at a point of the stage, and is gone.</summary>
/// <param name="layer">Holds them, and ends them when it ends.</param>
public sealed class KillTextEffect(Component layer)
{
    private const float EdgeMargin = 30;
    private const string Score = "killEff_Score";

    /// <summary>On top of all that the layer holds, as the points must be read at once.</summary>
    public void ShowScore(int points, Vector2 point)
    {
        var popup = Place(Score, point, layer.Children.Count);
        popup["scoreLabel"].Text = "+" + points.ToText();
        popup.Controller("bold").Select(true);
        popup.Visible = true;
        popup.Transition("eff").Play(popup.Dispose);
    }

    /// <param name="picture">Of the main package, with a blank ribbon for the words.</param>
    public void ShowBanner(string picture, string words, Vector2 point, float delay)
    {
        var banner = Place("killEff_Rate", point, BeneathTheScores());
        banner.Child<Loader>("loader").Url = $"ui://{GlobalConfig.PackageName}/{picture}";
        banner.Text = words;
        var left = Math.Clamp(banner.Position.X, EdgeMargin, layer.Size.X - EdgeMargin - banner.Size.X);
        banner.Position = banner.Position with { X = left };
        banner.After(delay, () => banner.Transition("eff").Play(banner.Dispose));
    }

    /// <param name="streak">Clearing drops in a row, from 2.</param>
    /// <param name="lastPicture">The number of the picture at which a long streak stays.</param>
    public void ShowStreak(int streak, int lastPicture, Vector2 point, float delay) => ShowBanner(
        "imgStreak0" + Math.Min(streak - 1, lastPicture).ToText(),
        LanguageHelper.Format("Common", "streak", streak),
        point,
        delay);

    /// <summary>A banner comes later than the points it goes with, and mustn't cover those, nor an earlier drop's.</summary>
    private int BeneathTheScores()
    {
        var children = layer.Children;
        var first = 0;
        while (first < children.Count && children[first].Name != Score)
        {
            first++;
        }

        return first;
    }

    private Component Place(string component, Vector2 point, int index)
    {
        var popup = layer.Insert(index, MainPackage.Create(component));
        popup.Center = layer.FromStage(point);
        return popup;
    }
}
