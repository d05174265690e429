namespace Velmor.Common;

/// <summary>The offer, at the app's start, to go on with the last game.</summary>
internal sealed class LastGameWindow : HubWindow
{
    public LastGameWindow()
        : base("PopUpLastGameContinue")
    {
        CloseOn("closeBtn");
        CloseOn("btnCancel");
        Content["btnOk"].OnClick = YesLastGame_OnClick;
    }

    public void Open()
    {
        GameCard.ShowPortrait(Content, Hub.LastGameID);
        Show();
    }

    private void YesLastGame_OnClick()
    {
        HideImmediately();
        Hub.Visit.ResumeLastGame();
    }
}
