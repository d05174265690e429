/*
 * Binds the settings page's buttons once, at construction; each Open then sets the three mute
 * buttons from the stored switches before the page slides in.
 */
namespace Velmor.Common;

internal sealed class SettingWindow : HubWindow
{
    public SettingWindow()
        : base("SettingPage")
    {
        IsModal = false;
        Content["btnBack"].OnClick = () => StartRoutine(WindowSlide.HideWinAnim(this));
        // The 1 makes ShowLanguageWin pass refreshesGame as false, so closing the language window
        // relabels no game.
        Content["btnLanguage"].OnClick = () => Hub.ShowLanguageWin(1);
        Content["btnFiveStar"].OnClick = () =>
        {
            Links.ToCommentOn();
            // ToCommentOn has just counted towards the comment task, so the task list must be
            // refreshed after it.
            Hub.Page.RefreshTaskList();
        };
        Content["btnFeedback"].OnClick = Links.ContactUs;
        Content["btnMusic"].OnClick = Settings.ChangeIsMusic;
        Content["btnSound"].OnClick = Settings.ChangeIsSound;
        Content["btnVibrate"].OnClick = Settings.ChangeIsVibrate;
    }

    public void Open()
    {
        // These are mute buttons: selected means off.
        Content.Child<Button>("btnMusic").Selected = !Settings.IsMusic;
        Content.Child<Button>("btnSound").Selected = !Settings.IsSound;
        Content.Child<Button>("btnVibrate").Selected = !Settings.IsVibrate;
        StartRoutine(WindowSlide.ShowWinAnim(this));
    }
}
