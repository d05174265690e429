namespace Velmor.Common;

/// <summary>The free-coins row of the store, on the main page and in the store window alike.</summary>
internal static class StoreRow
{
    public static void AddTo(ListView list)
    {
        var hub = MainUI.Instance;
        var row = list.AddItem("StroeListItem02");
        var button = row.Child<Button>("btn");
        button.OnClick = () => hub.ShowFreeCoinWin(GlobalConfig.StoreFreeCoin);
        hub.FreeRewards.Changed += Refresh;
        Refresh();

        void Refresh()
        {
            var wait = FreeRewards.GetFreeCoinRemainTime();
            row["nameLabel"].Text = LanguageHelper.Format("StoreWin", "item_2", GlobalConfig.StoreFreeCoin);
            button.Enabled = wait == 0;
            button.Controller("status").Select(wait > 0);
            button["timeLabel"].Text = TimeFormats.GetFormatByTime2(wait);
        }
    }
}
