using Orvane;
using Velmor.Common;

namespace NumberPuz;

/// <summary>Offers to unlock something for an advertisement.</summary>
[XIB("PopupLock")]
public sealed class PopupUnlock : PopupComponet
{
    [OUTLET("body.btnVideo")] private readonly Button btn_ad = null!;
    [OUTLET("body.n0.btnClose")] private readonly Button btn_close = null!;
    [OUTLET("body.n0.icon")] private readonly Loader img_title = null!;

    /// <summary>Runs when the popup has closed after a watched advertisement.</summary>
    public Action? cb_ad { get; set; }

    protected override void OnInit()
    {
        btn_ad.OnClick = () => MainUI.Instance.ShowRewarded(() => Pop(cb_ad));
        btn_close.OnClick = () => Pop();
        img_title.Url = LanguageUtilities.LangImage("popup_title_locked");
    }
}
