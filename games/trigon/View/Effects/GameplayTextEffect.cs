/*
 * Shows one of two pictures with its words while a transition plays. Both public routines go
 * through PlayEffect and last until the view is hidden. Stop does the hiding, whether the
 * transition calls it back or BaseMain.StopEffects cuts the banner short, so a waiting caller is
 * released either way.
 */
using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>The banner for a new best score and for an emptied board.</summary>
[XIB("text_effect")]
public sealed class GameplayTextEffect : DXView
{
    [OUTLET("text")]
    private readonly Loader text_loader = null!;

    [OUTLET("ani_text")]
    private readonly Transition trans = null!;

    public IEnumerator<Wait> PlayNewbest() =>
        PlayEffect("ui://Main/gameplay_text_newbest", LanguageHelper.GetText("Trigon", "NewBest"));

    public IEnumerator<Wait> PlayClear() =>
        PlayEffect("ui://Main/gameplay_text_boardclear", LanguageHelper.GetText("Trigon", "BoardClear"));

    public void Stop()
    {
        trans.Stop();
        Visible = false;
    }

    private IEnumerator<Wait> PlayEffect(string picture, string words)
    {
        (text_loader.Url, Text, Visible) = (picture, words, true);
        trans.Play(Stop);
        yield return Wait.Until(() => !Visible);
    }
}
