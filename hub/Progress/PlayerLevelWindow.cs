namespace Velmor.Common;

/// <summary>Explains what the player's level is good for.</summary>
internal sealed class PlayerLevelWindow : HubWindow
{
    public PlayerLevelWindow()
        : base("PopUpLevel")
    {
        CloseOn("closeBtn");
        CloseOn("btnOk");
    }

    public void Open()
    {
        Content["levelLabel"].Text = Hub.GetLev().ToText();
        Show();
    }
}
