using static Velmor.UnblockBall.PortDirection;

namespace Velmor.UnblockBall;

/// <summary>The groove in a tile: where it leads the ball, and along which points.</summary>
public abstract class BlockChannel
{
    public static BlockChannel UD { get; } = new ThroughBlockChannel((UP, DOWN));

    public static BlockChannel LR { get; } = new ThroughBlockChannel((LEFT, RIGHT));

    /// <summary>The channel that a word of a picture's name stands for.</summary>
    public static BlockChannel FromWord(string word) => word switch
    {
        "UD" => UD,
        "LR" => LR,
        "UL" => new ThroughBlockChannel((UP, LEFT)),
        "UR" => new ThroughBlockChannel((UP, RIGHT)),
        "DL" => new ThroughBlockChannel((DOWN, LEFT)),
        "DR" => new ThroughBlockChannel((DOWN, RIGHT)),
        "UDLR" => new ThroughBlockChannel((UP, DOWN), (LEFT, RIGHT)),
        "ULDR" => new ThroughBlockChannel((UP, LEFT), (DOWN, RIGHT)),
        "URDL" => new ThroughBlockChannel((UP, RIGHT), (DOWN, LEFT)),
        "EU" => new EndBlockChannel(UP),
        "ED" => new EndBlockChannel(DOWN),
        "ER" => new EndBlockChannel(RIGHT),
        "EL" => new EndBlockChannel(LEFT),
        _ => throw new FormatException($"There is no channel called {word}."),
    };

    /// <summary>The side through which a ball that enters by the given side leaves, or how its path ends.</summary>
    public abstract PortDirection ConversionPort(PortDirection portDirection);

    /// <summary>The way-points through the tile centred on <paramref name="position"/>, in the order of travel.</summary>
    public abstract Vector2[] GetOffsetCenterPosition(Vector2 position, PortDirection portDirection, float sideLength);
}
