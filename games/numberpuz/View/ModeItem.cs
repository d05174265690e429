/*
 * Shows one ModeStatus of the player's record; Unlock changes that same object, saves the record
 * and refreshes the card.
 */
using Orvane;

namespace NumberPuz;

/// <summary>The card of one board size: locked, open, or finished with its best time.</summary>
[XIB("LevelListItem04")]
public sealed class ModeItem : Button
{
    private ModeStatus data = null!;

    public void UpdateData(ModeStatus mode)
    {
        data = mode;
        Name = $"size{mode.Size.ToText()}";
        this["levelLabel"].Text = Invariant.Format("{0} X {0}", mode.Size);
        Child<Loader>("preview").Picture = new BoardPreview(mode.Size, Runtime.Kit.Theme.Hue("cream"));
        Controller("size").SelectedIndex = mode.Size - Board.SmallestSize;
        UpdateStatics();
    }

    public void Unlock()
    {
        data.Unlock();
        UserData.Save();
        UpdateStatics();
    }

    private void UpdateStatics()
    {
        var isFinished = data.Playable == ModeStatus.Finished;
        // A finished size selects both controllers, as it is playable too.
        Controller("status01").Select(data.IsPlayable());
        Controller("status02").Select(isFinished);
        // The empty text clears a time left from another size when UpdateData is called again on
        // this card.
        this["timelLabel"].Text = isFinished ? ToolUtilities.ToTimeString(data.Best) : "";
    }
}
