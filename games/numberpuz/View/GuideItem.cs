/*
 * Fills one row of the lesson list and wires its two buttons: one opens the lesson, the other
 * unlocks it for an advertisement.
 */
using Orvane;
using Velmor.Common;

namespace NumberPuz;

/// <summary>A lesson in the list, with the button that opens or unlocks it.</summary>
[XIB("NuberPuzskillItems")]
public sealed class GuideItem : DXView
{
    [OUTLET("icon")] private readonly Loader img = null!;
    [OUTLET("title")] private readonly Label txt_desc = null!;
    [OUTLET("c1")] private readonly Controller ctrl = null!;
    [OUTLET] private readonly Button btnGo = null!;
    [OUTLET] private readonly Button btnVideo = null!;

    public void UpdateUI(int group, int index, Action<int, int> open)
    {
        var lesson = ConfigData.GetInstance().GuideList.Datas[group][index];
        // This is the record's own list, not a copy, so the unlock below is part of what Save
        // writes.
        var locks = UserData.GetInstance().GuideLockList[group];
        Name = lesson.Desc;
        ctrl.SelectedIndex = locks[index];
        txt_desc.Text = LanguageUtilities.GetText(lesson.Desc);
        img.Url = $"ui://Main/{lesson.ImgUrl}";
        btnGo.OnClick = () => open(group, index);
        btnVideo.OnClick = () => MainUI.Instance.ShowRewarded(() =>
        {
            // The lock state doubles as the controller's index, so one value sets both.
            ctrl.SelectedIndex = locks[index] = GuideData.Open;
            UserData.Save();
        });
    }
}
