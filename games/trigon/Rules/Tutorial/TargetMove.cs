namespace Trigon;

/// <summary>A drop that the tutorial asks for. Its file writes one as the decimal digits step, slot, row, column.</summary>
public readonly record struct TargetMove(int Step, int Slot, Cell Anchor)
{
    /// <summary>An empty or a filled cell reads as step 0, which is never played.</summary>
    public static TargetMove Decode(int entry) => new(entry / 1000, entry / 100 % 10, new Cell(entry / 10 % 10, entry % 10));

    public int Encode() => (Step * 1000) + (Slot * 100) + (Anchor.Row * 10) + Anchor.Column;
}
