namespace DidezOre;

public enum GameType
{
    /// <summary>A plain level, whose pieces are blocks.</summary>
    Ruled = 0,

    /// <summary>A picture level, whose pieces each carry a part of an animal.</summary>
    Irruled = 1,
}
