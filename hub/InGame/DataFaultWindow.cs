namespace Velmor.Common;

/// <summary>Says what the disk has done wrong: a file of the game that can't be read, or progress that can't be saved.</summary>
internal sealed class DataFaultWindow : HubWindow
{
    private const string Texts = "DataFault";

    public DataFaultWindow()
        : base("PopUpDataFault")
    {
    }

    /// <summary>Whatever needed the file is left, for it may never come to rest without it.</summary>
    public void OpenFileFault(string file)
    {
        Fill("title", LanguageHelper.Format(Texts, "file", file), LanguageHelper.GetText("Common", "item_15"));
        var home = Hub.Runtime.Scenes.Loaded.Count > 1 ? Hub.BackMainPage : (Action?)null;
        CloseOn("btnOk", home);
        CloseOn("closeBtn", home);
        Show();
    }

    public void OpenNotSaved()
    {
        Fill("notSavedTitle", LanguageHelper.GetText(Texts, "notSaved"), LanguageHelper.GetText("Common", "OK"));
        CloseOn("btnOk");
        CloseOn("closeBtn");
        Show();
    }

    private void Fill(string title, string text, string button)
    {
        Content["titleLabel"].Text = LanguageHelper.GetText(Texts, title);
        Content["textLabel"].Text = text;
        Content["btnOk"].Text = button;
    }
}
