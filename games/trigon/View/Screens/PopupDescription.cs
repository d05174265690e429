using Orvane;

namespace Trigon;

/// <summary>Types a tip out. The whole tip is laid out from the start and only uncovered, so nothing in it ever moves.</summary>
[XIB("TrigonTutorialTips")]
public sealed class PopupDescription : PopupSceneWIn
{
    private const float StepSeconds = 0.1f;

    private Routine? typing;

    public bool IsPlaying => typing is { IsRunning: true };

    public Widget BtnSkip => this["btnSkip"];

    private Label Info => Child<Label>("tipsLabel");

    public void ShowWithInfo(string tip)
    {
        typing?.Stop();
        (Info.Text, Info.ShownCodePoints) = (tip, 0);
        typing = StartRoutine(DisplayInfo(tip));
    }

    public void SkipDisplaying()
    {
        typing?.Stop();
        Info.ShownCodePoints = null;
    }

    private IEnumerator<Wait> DisplayInfo(string tip)
    {
        foreach (var typed in Typewriter.SubInfo(tip))
        {
            yield return Wait.Seconds(StepSeconds);
            Info.ShownCodePoints = typed.EnumerateRunes().Count();
        }
    }
}
