namespace Velmor.Common;

/// <summary>Says when a locked game opens, and sells it now.</summary>
internal sealed class UnlockGameWindow : HubWindow
{
    public UnlockGameWindow()
        : base("PopUpLocked") => CloseOn("closeBtn");

    public void Open(int id)
    {
        var game = GlobalConfig.GameListInfo[id];
        GameCard.ShowPortrait(Content, id);
        Content["levelLabel"].Text = game.UnlockLevel.ToText();
        Content["btnUnLock"].Text = game.UnlockCoin.ToText();
        Content["btnUnLock"].OnClick = () => Buy(game);

        // It appears over the cards, where the second tap of a double one would buy the game unseen.
        Content["btnUnLock"].CoolDown(0.3f);
        Show();
    }

    private void Buy(GameInfo game)
    {
        if (Hub.UseSolve(game.UnlockCoin, isSolve: false))
        {
            GameLocks.Unlock(game.Id);
            Hub.RefreshGameList();
            Hide();
            Hub.Page.RefreshTaskList();
        }
    }
}
