namespace TileVarnGame;

/// <summary>What the tutorial's scripts ask of the window that draws them.</summary>
public interface IHelpView
{
    /// <summary>A lesson starts, or starts over: empty the tray and draw this board.</summary>
    void ResetMap(Lesson lesson, StageMap map);

    /// <summary>The tile has left the board and flies to the tray.</summary>
    void ClickNode(Cell cell);

    /// <summary>The tray's last tile is on the board again and flies back.</summary>
    void RevokeNode();

    /// <summary>The tray's triple vanishes.</summary>
    void Remove();

    /// <summary>The triple that a hint completed vanishes.</summary>
    void Hint();

    /// <summary>The board flies in with these kinds.</summary>
    void Refresh(StageMap map);

    /// <summary>The aid's button acts as if pressed.</summary>
    void ClickBtn(ITEM_TYPE aid);
}
