/*
 * Turns a stage number into one list entry, whose label, look and click are set anew at each
 * UpdateData.
 */
using Orvane;

namespace DidezOre;

/// <summary>One level in the game's own list: plain or a picture, open or locked.</summary>
[XIB("LevelItems")]
public sealed class ModeItem : DXView
{
    private const int LockedPage = 1;
    private const int PicturePage = 2;

    [OUTLET("tile.title")]
    private readonly Label lvnum = null!;

    [OUTLET("c1")]
    private readonly Controller modeCtrl = null!;

    public int stageId { get; private set; }

    public void UpdateData(int stage, Action<ModeItem> onClick)
    {
        // Set first, because IsPlayable reads it below.
        stageId = stage;
        Name = lvnum.Text = (stage + 1).ToText();
        var isPicture = GameMainManager.GetInstance().Levels.MapOfStage(stage).GameType == GameType.Irruled;
        // Two choices added into one index: 0 is plain and open, 1 plain and locked, 2 a picture
        // and open, 3 a picture and locked.
        modeCtrl.SelectedIndex = (isPicture ? PicturePage : 0) + (IsPlayable() ? 0 : LockedPage);
        this["tile"].OnClick = () => onClick(this);
    }

    public bool IsPlayable() => UserFile.GetInstance().Data.IsPlayable(stageId);
}
