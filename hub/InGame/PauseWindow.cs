/*
 * Wires settings, language and contact once in the constructor, while Open sets the caller's
 * actions and reads the present state of the three switches before showing. Each exit button hides
 * and disposes the window before its action runs.
 */
namespace Velmor.Common;

internal sealed class PauseWindow : HubWindow
{
    public PauseWindow()
        : base("PopUpPauseGame")
    {
        Content["btnSwitch01"].OnClick = Settings.ChangeIsMusic;
        Content["btnSwitch02"].OnClick = Settings.ChangeIsSound;
        Content["btnSwitch03"].OnClick = Settings.ChangeIsVibrate;
        Content["btnLanguage"].OnClick = () => Hub.ShowLanguageWin(2);
        Content["btnContact"].OnClick = Links.ContactUs;
    }

    public void Open(PauseType type, Action? mainAc, Action? restartAc, Action? levelListAc, Action? closeAc)
    {
        // The enum's numbers serve as the controller's page indexes, so Timed selects page 2, and
        // renumbering PauseType would change what is shown.
        Content.Controller("type").SelectedIndex = (int)type;
        Content["closeBtn"].OnClick = Content["btnResume"].OnClick = HideAndDispose + closeAc;
        Content["btnHome"].OnClick = HideAndDispose + mainAc;
        Content["btnRestart"].OnClick = HideAndDispose + restartAc;
        Content["btnLevelList"].OnClick = HideAndDispose + levelListAc;
        Content.Child<Button>("btnSwitch01").Selected = Settings.IsMusic;
        Content.Child<Button>("btnSwitch02").Selected = Settings.IsSound;
        Content.Child<Button>("btnSwitch03").Selected = Settings.IsVibrate;
        Show();
    }
}
