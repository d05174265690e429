using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>One cell as it is seen: on the board or in a piece.</summary>
public sealed class BlockCom
{
    private const int NormalPage = 1;
    private const int HighlightedPage = 2;

    private readonly Controller status;

    /// <param name="place">Its place among the parent's children; at the end when null.</param>
    internal BlockCom(Skin skin, Component parent, Cell cell, Vector2 corner, int? place = null)
    {
        var widget = MainPackage.Create(skin.Block);
        Widget = place is { } at ? parent.Insert(at, widget) : parent.Add(widget);
        (Widget.Name, Widget.Position) = (NameOf(cell), corner);
        status = Widget.Controller("status");
    }

    public Component Widget { get; }

    public bool IsHighlighted => status.SelectedIndex == HighlightedPage;

    internal void Highlight(bool isOn) => status.SelectedIndex = isOn ? HighlightedPage : NormalPage;

    /// <summary>A bomb has no look of its own: its cell stays shown or hidden as it was.</summary>
    internal void UpdateStyle(int code)
    {
        Widget.Visible = GPLogic.IsDefaultBlock(code) || (Widget.Visible && !GPLogic.IsEmpty(code));
        Widget.Grayed = false;
        Highlight(false);
    }

    /// <summary>Columns count 1 and rows 9, also upwards from the base of a piece.</summary>
    private static string NameOf(Cell cell) => "b" + (cell.X + (GPLogic.StoredSide * cell.Y)).ToText();
}
