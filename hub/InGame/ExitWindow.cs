/*
 * The constructor wires the two buttons that just hide, and Open gives btnOk the caller's action,
 * run after hiding.
 */
namespace Velmor.Common;

/// <summary>Asks before a game is left.</summary>
internal sealed class ExitWindow : HubWindow
{
    public ExitWindow()
        : base("PopUpBackToHomePage")
    {
        CloseOn("closeBtn");
        CloseOn("btnCancel");
    }

    public void Open(Action? mainAc)
    {
        CloseOn("btnOk", mainAc);
        Show();
    }
}
