namespace Velmor.Engine;

public enum PointerPhase
{
    Press,
    Hold,
    Drag,
    Release,
}

/// <summary>What the finger did. Positions are in design units on the stage.</summary>
/// <param name="Start">Where it was pressed.</param>
/// <param name="Delta">The way since the last drag event.</param>
/// <param name="IsCancelled">The release is no lift of the finger: the window lost it, or a list took the drag over.</param>
public readonly record struct PointerEvent(
    PointerPhase Phase, Vector2 Position, Vector2 Start, Vector2 Delta = default, bool IsCancelled = false);
