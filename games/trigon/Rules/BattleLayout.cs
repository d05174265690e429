namespace Trigon;

/// <summary>Where things lie around the board's centre, in lattice units with y up.</summary>
public static class BattleLayout
{
    /// <summary>The tutorial's finger paths start in the tray: after changing this or its centre, generate them again.</summary>
    public const float TrayScale = 0.6f;

    public static Vector2 TrayCentre => new(0, -4.9f);

    /// <summary>The centres of the slots in the tray's own space.</summary>
    public static IReadOnlyList<Vector2> optionsLoc { get; } = [new(-4, 0), new(0, 0), new(4, 0)];

    /// <summary>Each wedge is drawn a little outward, which opens the gaps that show what clears together.</summary>
    public static IReadOnlyList<Vector2> offsets { get; } =
        [new(0.075f, 0.04f), new(-0.005f, 0.08f), new(-0.085f, 0.04f), new(-0.085f, -0.07f), new(0, -0.07f), new(0.085f, -0.04f)];

    public static Vector2 SlotCentre(int slot) => TrayCentre + (optionsLoc[slot] * TrayScale);

    public static Vector2 DrawnCentre(Triangle cell) => cell.center() + offsets[cell.GroupNum];

    /// <summary>From the finger to the origin of the piece that it carries.</summary>
    public static Vector2 Grip(TrianglesGroup piece) => new(-piece.width / 2, TrianglesGroup.anchorY);

    /// <summary>Where the finger is when the piece lies exactly on the anchor.</summary>
    public static Vector2 FingerAt(TrianglesGroup piece, Triangle anchor) =>
        anchor.center() - piece.flatten[0].center() - piece.zeropoint.ToVector() - Grip(piece);
}
