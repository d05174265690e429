namespace Trigon;

/// <summary>The numbers of the game's clips.</summary>
public enum EffectClip
{
    Select = 0,
    Cancel = 1,
    Place = 2,
    NewRecord = 3,
    ClearBoard = 4,
    Score = 5,
    Combo2 = 6,
    Combo3 = 7,
    Combo4 = 8,
    Combo5 = 9,
    Combo6 = 10,
    Gameover = 11,
}
