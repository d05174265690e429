namespace TileVarnGame;

/// <summary>The tutorial's lessons, in the order in which its continue button walks through them.</summary>
public enum Lesson
{
    Basics = 1,
    Undo,
    Hint,
    Reshuffle,
}
