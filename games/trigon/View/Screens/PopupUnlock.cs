using Orvane;

namespace Trigon;

/// <summary>Ends the tutorial. Both of its buttons lead on to the game.</summary>
[XIB("TrigonGameTutorialEnd")]
public sealed class PopupUnlock : PopupComponet
{
    protected override void OnInit() => this["btn_playnow"].OnClick = this["closeBtn"].OnClick = OnOk;

    private void OnOk() => Pop();
}
