namespace DidezOre;

/// <summary>The pictures of one cell, named as their files are.</summary>
public enum QuadSprite
{
    normalBg,
    irruleBg,
    blockSt,
    blockTip,
    hover,
}
