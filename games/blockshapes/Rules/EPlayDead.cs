namespace Ket.Dezeva;

/// <summary>Why a game ends; <see cref="Invalid"/> while it goes on.</summary>
[Flags]
public enum EPlayDead
{
    Invalid = 0,
    Explode = 2,
    NewShapes = 4,
    CannotDrop = 8,
}
