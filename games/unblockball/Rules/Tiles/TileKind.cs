using System.Globalization;

namespace Velmor.UnblockBall;

/// <summary>
/// A type of tile. All there is to know of it is in its picture's name: the type number, "T" if it can be dragged,
/// then the channel and the impact if it has them, as in "30_T_LR_CV".
/// </summary>
public sealed class TileKind
{
    public TileKind(string spriteName)
    {
        var words = spriteName.Split('_');
        SpriteName = spriteName;
        Type = int.Parse(words[0], CultureInfo.InvariantCulture);
        IsMovable = words is [_, "T", ..];
        ChannelWord = words.ElementAtOrDefault(2);
        Channel = ChannelWord is null ? null : BlockChannel.FromWord(ChannelWord);
        Impact = words.ElementAtOrDefault(3) switch
        {
            null => Impact.None,
            "BE" => Impact.Bell,
            "CV" => Impact.Conveyor,
            "TU" => Impact.Turn,
            var word => throw new FormatException($"There is no impact called {word}."),
        };
    }

    public string SpriteName { get; }

    public int Type { get; }

    public bool IsMovable { get; }

    public string? ChannelWord { get; }

    /// <summary>For a turn tile, the channel it has before any tap.</summary>
    public BlockChannel? Channel { get; }

    public Impact Impact { get; }

    /// <summary>Whether a ball that leaves by this side has run against the tile's belt.</summary>
    public bool ThrowsBack(PortDirection exit) =>
        Impact == Impact.Conveyor && exit != AboutPortDirection.GetPortDirectionByType(Type);
}
