namespace DidezOre;

/// <summary>The numbers of the game's clips.</summary>
public enum EffectClip
{
    Place = 0,
    GameWin = 1,
}
