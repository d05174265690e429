/*
 * Shows either the tutorial's title or its board and tray, and presents tips one by one.
 * ShowDescWithInfo arms the tap, starts the typing and waits; OnSkipBg, reached from the
 * background or the popup's skip button, disarms it and uncovers the whole tip. The tutorial's
 * flow can therefore wait on one routine per tip.
 */
using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>The tutorial's screen: its title, and tips that wait for a tap anywhere.</summary>
[XIB("TrigonGameTutorial")]
public sealed class GameTutorialMain : BaseMain
{
    [OUTLET("popup_task")]
    private readonly PopupDescription popup_desc = null!;

    [OUTLET]
    private readonly Widget bg = null!;

    private bool tapWaiting;

    /// <summary>The title takes the place of board and tray.</summary>
    public void ShowTitle(bool value)
    {
        this["n39"].Visible = value;
        Host.Visible = this["_bottom"].Visible = !value;
    }

    public IEnumerator<Wait> ShowDescWithInfo(string key)
    {
        var tip = LanguageHelper.GetText("Trigon", key);
        WaitForTap(true);
        // An open popup only gets the new text; a closed one is pushed first and starts typing
        // from the callback.
        if (popup_desc.Visible)
        {
            popup_desc.ShowWithInfo(tip);
        }
        else
        {
            popup_desc.Push(() => popup_desc.ShowWithInfo(tip));
        }

        // Typing that runs out by itself doesn't end the wait. A tap in mid-typing does, since it
        // clears the flag and stops the typing together.
        yield return Wait.Until(() => !tapWaiting && !popup_desc.IsPlaying);
    }

    protected override void OnInit()
    {
        (popup_desc.ani_start, popup_desc.ani_end) = (Transition("ani_task_start"), Transition("ani_task_end"));
        bg.OnClick = popup_desc.BtnSkip.OnClick = OnSkipBg;
        this["btnHome"].OnClick = () => MainUI.Instance.ShowExitWin(MainUI.Instance.BackMainPage);
    }

    private void OnSkipBg()
    {
        WaitForTap(false);
        popup_desc.SkipDisplaying();
    }

    private void WaitForTap(bool waits) => tapWaiting = bg.Visible = popup_desc.BtnSkip.Visible = waits;
}
