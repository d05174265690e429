/*
 * Both buttons hide the popup and then run the caller's action, and the ribbon effect is made once
 * and replayed at each opening.
 */
namespace Velmor.Common;

internal sealed class NewRecordWindow : HubWindow
{
    private readonly SceneObject ribbons;

    public NewRecordWindow()
        : base("PopupNewrecord") => ribbons = Effect("RibbonParticle", "RibbonParticle");

    public void Open(Action? action)
    {
        CloseOn("closeBtn", action);
        CloseOn("btnOk", action);
        Hub.PlayParticle(ribbons);
        Show();
        SoundManager.Instance.PlaySound(CommonSound.NewRecord);
    }
}
