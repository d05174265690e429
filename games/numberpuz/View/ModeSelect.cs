using Orvane;
using Velmor.Common;

namespace NumberPuz;

/// <summary>The page of board sizes. The hub shows it before the game, and the pause window over it.</summary>
[XIB("NumberPuzLevelSelect")]
public sealed class ModeSelect : SceneComponent
{
    [OUTLET] private readonly Button btnBack = null!;
    [OUTLET] private readonly Button btnAdd = null!;
    [OUTLET("levelList")] private readonly ListView modeList = null!;
    [OUTLET("coinLabel")] private readonly Label txt_coin = null!;

    /// <summary>Runs when a size has been chosen and the page has closed.</summary>
    public Action? cb_play { get; set; }

    /// <summary>Runs on the back button, and has to close the page.</summary>
    public Action? cb_back { get; set; }

    private static ModeStatus[] Modes => UserData.GetInstance().ModeList.Datas;

    protected override void OnInit()
    {
        MainUI.Instance.FollowCoins(txt_coin);
        btnAdd.OnClick = MainUI.Instance.ShowStoreWin;
        btnBack.OnClick = () => cb_back?.Invoke();
        modeList.Recycle((index, item) => ((ModeItem)item).UpdateData(Modes[index]));
        modeList.SetItemCount(Modes.Length);
        modeList.OnItemClick = OnClickItem;
    }

    private void OnClickItem(int index)
    {
        if (!Modes[index].IsPlayable())
        {
            MainUI.Instance.ShowRewarded(((ModeItem)modeList.ItemAt(index)!).Unlock);
            return;
        }

        UserData.SetSelectedSize(Modes[index].Size);
        Dispose();
        cb_play?.Invoke();
    }
}
