namespace Velmor.Common;

/// <summary>A game's face wherever it is shown: its hue, its icon and its title.</summary>
public static class GameCard
{
    // By place on the main page, so that no two neighbours share a hue.
    private static readonly string[] Hues =
        ["orange", "sky", "lime", "pink", "coral", "teal", "violet", "orange", "sky", "teal", "pink", "lime"];

    /// <param name="card">Has an "icon" and a "title".</param>
    public static void Show(Component card, int id, bool isLocked = false)
    {
        ShowIcon(card, id, isLocked);
        card.Text = LanguageHelper.GetGameTitle(id);
    }

    /// <summary>For a window that includes "GamePortrait".</summary>
    public static void ShowPortrait(Component window, int id)
    {
        ShowIcon(window.Child<Component>("card"), id, isLocked: false);
        window["nameLabel"].Text = LanguageHelper.GetGameTitle(id);
    }

    private static void ShowIcon(Component card, int id, bool isLocked)
    {
        card.Hue = card.Runtime.Kit.Theme.Hue(isLocked ? "slate" : Hues[GlobalConfig.GetOrderById(id)]);
        card.Child<Loader>("icon").Url = GlobalConfig.GameIconUrl[id];
    }
}
