namespace Trigon;

/// <summary>The three pieces on offer.</summary>
public sealed class Tray(CandsData cands)
{
    public const int Slots = 3;

    private readonly TrayPiece?[] slots = new TrayPiece?[Slots];

    public IEnumerable<TrayPiece> Pieces => slots.OfType<TrayPiece>();

    public bool IsEmpty => !Pieces.Any();

    public TrayPiece? this[int slot] => slots[slot];

    public TrianglesGroup ShapeAt(int slot) => cands.groups[PieceAt(slot).candIdx];

    /// <param name="indices">A catalogue index for each slot, negative to leave it empty.</param>
    public void Load(params ReadOnlySpan<int> indices)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            slots[slot] = indices[slot] < 0 ? null : new TrayPiece(slot, indices[slot], indices[slot]);
        }
    }

    public TrayPiece Take(int slot)
    {
        var piece = PieceAt(slot);
        slots[slot] = null;
        return piece;
    }

    public void Rotate(int slot) => slots[slot] = PieceAt(slot) with { candIdx = ShapeAt(slot).rotId };

    public void ResetRotated() => Load(DealtIndices());

    /// <summary>The tray without its rotations, which aren't paid for until a piece is dropped.</summary>
    public int[] DealtIndices() => Array.ConvertAll(slots, piece => piece?.oldCandIdx ?? NormalBattleData.EmptySlot);

    private TrayPiece PieceAt(int slot) => slots[slot] ?? throw new InvalidOperationException($"Slot {slot} is empty.");
}
