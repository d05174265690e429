namespace Velmor.Common;

/// <summary>Every language under its own name. A choice takes effect at once, and the window stays open.</summary>
internal sealed class LanguageWindow : HubWindow
{
    private readonly ListView languageList;
    private bool refreshesGame;

    public LanguageWindow()
        : base("PopUpLanguage")
    {
        CloseOn("closeBtn", () =>
        {
            if (refreshesGame)
            {
                Hub.RefreshGameUIAc();
            }
        });
        languageList = Content.Child<ListView>("list");
        foreach (var (code, name) in GlobalConfig.LanguageText)
        {
            var item = languageList.AddItem();
            (item.Name, item.Text) = (code, name);
            item["title"].Set("language", code);
        }

        languageList.OnItemClick = ListLanguage_OnClickItem;
        languageList.Select(LanguageHelper.LanguageId);
    }

    /// <param name="refreshesGame">Whether a game beneath relabels itself when the window closes.</param>
    public void Open(bool refreshesGame)
    {
        this.refreshesGame = refreshesGame;
        Show();
    }

    private void ListLanguage_OnClickItem(int id)
    {
        languageList.Select(id);
        PlayDataHelper.SetInt(PlayDataKey.languageId, id);
        LanguageHelper.SetLanguage();
        GlobalConfig.InitTaskText();
        Hub.RefreshAll();
    }
}
