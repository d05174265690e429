namespace NumberPuz;

/// <summary>The numbers of the game's clips.</summary>
internal enum EffectClip
{
    ClickBlock = 0,
    GameWin = 1,
}
