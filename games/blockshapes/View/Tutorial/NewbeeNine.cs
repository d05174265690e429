using Ket.B99;
using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>A row, a column and a group, each with its tip, and then three picture pages.</summary>
internal sealed class NewbeeNine(GameViewBase screen) : Newbee(screen, NewbeeScript.Nine)
{
    private const float PraiseSeconds = 0.3f;
    private const int Pages = 3;

    private readonly GuideTip tip = new(screen.GamePlay.Child<Component>("guideNode"));

    public override void Stop()
    {
        base.Stop();
        tip.Hide();
    }

    protected override IEnumerator<Wait> Steps()
    {
        tip.Show(skipCallback: Finish);
        foreach (var lesson in Script.Lessons)
        {
            tip.SetupLabel(lesson.Tip!);
            yield return Wait.For(Teach(lesson));
            tip.SetupLabel("GuideTip_GoodJob");
            yield return Wait.Seconds(PraiseSeconds);
        }

        // The pages would bury a window that was opened just now, and outlive the game if it were left through that one.
        while (Runtime.Current.Stage.Children.Any(child => child is Window { IsModal: true }))
        {
            yield return Wait.Frame;
        }

        for (var page = 1; page <= Pages; page++)
        {
            var window = new MyWindow("Rurez99PopupTutorialStp0" + page.ToText());
            window.Content["btnOk"].OnClick = window.HideAndDispose;
            window.Show();
            yield return Wait.Until(() => window.IsClosing || !window.IsShowing);
        }
    }
}
