namespace Velmor.DropNumber;

/// <summary>Something that has just happened on the board, for the screen to show.</summary>
/// <param name="Seconds">How long to show it before asking for the next step.</param>
public abstract record ChainStep(float Seconds);
