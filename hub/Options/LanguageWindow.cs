namespace Velmor.Common;

/// <summary>Every language under its own name. A choice takes effect at once, and the window stays open.</summary>
internal sealed class LanguageWindow : HubWindow
{
    private readonly ListView languageList;

    public LanguageWindow()
        : base("PopUpLanguage")
    {
        CloseOn("closeBtn", Hub.RefreshGameUIAc);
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

    private void ListLanguage_OnClickItem(int id)
    {
        languageList.Select(id);
        PlayDataHelper.SetInt(PlayDataKey.languageId, id);
        LanguageHelper.SetLanguage();
        GlobalConfig.InitTaskText();
        Hub.RefreshAll();
    }
}
