namespace DidezOre;

/// <summary>The drawing orders of the table, bottom first.</summary>
public enum GlobalOrder
{
    BgImg = 1,
    BgMap = 2,
    CandNormal = 4,

    /// <summary>A piece in the hand or on its way.</summary>
    CandHover = 5,
    Effects = 6,
}
