namespace Velmor.Common;

/// <summary>Announces the game that a new player level has opened, and offers to go and see it.</summary>
internal sealed class NewGameWindow : HubWindow
{
    public NewGameWindow()
        : base("PopUpUnlockGame") => CloseOn("closeBtn");

    public void Open(int id, Action? homeAc)
    {
        CloseOn("btnUnLock", () =>
        {
            Hub.Window<GameOverWindow>().Hide();
            Hub.Page.GameList.PointOut(id);
            PlayDataManager.Instance.SetGameListNew(id, true);
            homeAc?.Invoke();
        });
        GameCard.ShowPortrait(Content, id);
        Show();
    }
}
