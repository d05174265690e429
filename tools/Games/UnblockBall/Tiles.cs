using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>The shipped tiles, and the questions that making levels asks about them.</summary>
public static class Tiles
{
    public static TileSet Shipped { get; } = new(Directory.GetFiles(Repository.DataPath(TileSet.Folder), "*.svg"));

    public static Features Feature(this TileKind kind) => kind switch
    {
        { ChannelWord: "UDLR" } => Features.Crossing,
        { ChannelWord: "ULDR" or "URDL" } => Features.DoubleBend,
        { Impact: Impact.Bell } => Features.Bell,
        { Impact: Impact.Conveyor } => Features.Conveyor,
        { Impact: Impact.Turn } => Features.Turn,
        _ => Features.None,
    };

    public static Features FeaturesOf(IEnumerable<TileKind?> kinds) =>
        kinds.Aggregate(Features.None, (all, kind) => all | (kind?.Feature() ?? Features.None));

    /// <summary>Where the tile can safely lead a ball that enters by a side, if a turn tile is tapped as needed.</summary>
    public static PortDirection Exit(this TileKind kind, PortDirection entry)
    {
        var exit = kind.Impact == Impact.Turn ? AboutPortDirection.GetInversionPort(entry) : kind.Channel?.ConversionPort(entry);
        return exit is { } side && !kind.ThrowsBack(side) ? side : PortDirection.NOPORT;
    }
}
