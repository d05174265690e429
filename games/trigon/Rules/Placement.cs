namespace Trigon;

/// <summary>What one drop did to the board. Cleared triangles keep their colour, for the effect that throws them off.</summary>
/// <param name="Combo">The number of wedges cleared.</param>
public sealed record Placement(IReadOnlyList<Triangle> Covered, IReadOnlyList<Triangle> Cleared, int Combo, bool BoardEmptied)
{
    /// <summary>The streak counts clearing drops in a row.</summary>
    public int StreakAfter(int streak) => Combo > 0 ? streak + 1 : 0;
}
