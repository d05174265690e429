namespace Velmor.DropNumber;

/// <summary>What a tap on the board does. The tools' numbers pick their icons and texts.</summary>
public enum InteractionType
{
    Move = 0,
    Swap = 1,
    ColorHammer = 2,
    VizeHammer = 3,
}
