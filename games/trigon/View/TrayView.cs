/*
 * Keeps the drawn pieces in step with the tray's data and passes touches on with their slot
 * number. Draw rebuilds only slots whose shape has changed. A drag begins with PickUp and ends
 * with ResetGroup, which sends the piece home, or with TakeOut, which gives its object away.
 * Pieces are siblings of the slot objects and not their children, so colliders and icons stay put
 * while a piece moves.
 */
namespace Trigon;

/// <summary>The three slots under the board. A whole slot takes the touches for its piece, however small that is.</summary>
public sealed class TrayView
{
    private static readonly Vector2 SlotSize = new(2.4f, 2.7f);

    private readonly SceneObject candsRoot;
    private readonly TriGroupComp?[] pieces = new TriGroupComp?[Tray.Slots];
    private readonly ModeIcon[] icons = new ModeIcon[Tray.Slots];

    public TrayView(SceneObject battle, Action<int, PointerEvent> onTouch)
    {
        candsRoot = new SceneObject("Cands", battle);
        foreach (var slot in Enumerable.Range(0, Tray.Slots))
        {
            // Each pass of the loop has its own slot variable, so every collider reports its own
            // number.
            void Report(PointerEvent pointer) => onTouch(slot, pointer);

            var place = new SceneObject($"slot{slot}", candsRoot) { Position = BattleLayout.SlotCentre(slot) };
            place.Add(new Collider(SlotSize) { OnPress = Report, OnDrag = Report, OnRelease = Report });
            icons[slot] = new SceneObject("icon", place).Add(new ModeIcon());
        }
    }

    public TriGroupComp? this[int slot] => pieces[slot];

    /// <summary>Replaces the pieces that differ from the tray's, and greys those that fit nowhere.</summary>
    public void Draw(Tray tray, Func<int, bool> fits)
    {
        for (var slot = 0; slot < Tray.Slots; slot++)
        {
            var shape = tray[slot] is null ? null : tray.ShapeAt(slot);
            // An empty slot compares as null on both sides and is left alone.
            if (shape != pieces[slot]?.GroupData)
            {
                Remove(slot);
                pieces[slot] = shape is null ? null : DrawCandGroup(shape, slot);
            }

            // Runs for kept pieces too, because a change on the board can alter what fits.
            pieces[slot]?.SetGray(!fits(slot));
        }
    }

    public void ShowModeIcons(TrayModes modes)
    {
        foreach (var (icon, piece) in icons.Zip(pieces))
        {
            icon.Show(piece is null ? null : modes);
        }
    }

    public TriGroupComp PickUp(int slot)
    {
        icons[slot].Object.Active = false;
        // The slot must hold a piece here, as in ResetGroup and TakeOut.
        var piece = pieces[slot]!;
        piece.Lift();
        return piece;
    }

    /// <summary>Sends a lifted piece back to its slot.</summary>
    public void ResetGroup(int slot)
    {
        icons[slot].Object.Active = true;
        pieces[slot]!.ReturnTo(BattleLayout.SlotCentre(slot));
    }

    /// <summary>Hands a piece's object over to another parent.</summary>
    public SceneObject TakeOut(int slot, SceneObject parent)
    {
        var piece = pieces[slot]!;
        // Forgetting the piece keeps a later Remove from destroying an object that now belongs to
        // another parent.
        pieces[slot] = null;
        // A lift or return still running would go on scaling or moving the object after the
        // handover.
        piece.StopRoutines();
        piece.Object.SetParent(parent);
        return piece.Object;
    }

    public void Remove(int slot)
    {
        // PickUp hid the icon and TakeOut leaves it hidden; it comes back here when Draw fills the
        // slot again.
        icons[slot].Object.Active = true;
        pieces[slot]?.Object.Destroy();
        pieces[slot] = null;
    }

    private TriGroupComp DrawCandGroup(TrianglesGroup shape, int slot)
    {
        var piece = new SceneObject("group", candsRoot) { Position = BattleLayout.SlotCentre(slot) }.Add(new TriGroupComp(shape));
        piece.Appear();
        return piece;
    }
}
