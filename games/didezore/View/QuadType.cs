namespace DidezOre;

/// <summary>The looks of a cell. Some add nothing to the picture of their board or piece.</summary>
public enum QuadType
{
    /// <summary>An empty cell of a plain board.</summary>
    bg,

    /// <summary>A cell of a picture's hollow.</summary>
    bgCut,

    /// <summary>A fixed cell of a plain board.</summary>
    bgQuad,

    /// <summary>A cell of a finished board.</summary>
    bgWin,

    /// <summary>A cell of a plain piece.</summary>
    normalQuad,

    /// <summary>A cell of a piece of a picture.</summary>
    CutQuad,

    /// <summary>An empty cell on which the held piece would land.</summary>
    hover,

    /// <summary>A cell of a plain piece that a tip placed.</summary>
    tips,
}
