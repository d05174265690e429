using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>
/// The path from the start tile through the channels, as far as it goes. What happens on the way is filed under a key:
/// the index of the way-point at which the ball sets it off.
/// </summary>
public sealed class Route
{
    private const int PointsBack = 3;
    private const int SlowPoints = 8;

    private readonly List<Vector2> pathPointList = [];
    private readonly Dictionary<DoubleIndex, PortDirection> pathDic = [];
    private readonly Dictionary<int, DoubleIndex> starFlagDic = [];
    private readonly Dictionary<int, DoubleIndex> impactDic = [];

    private Route()
    {
    }

    /// <summary>The path enters the end hole, so the ball is shot.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The first conveyor that the path runs backwards: there the ball is thrown back.</summary>
    public int? ThrowBackKey { get; private set; }

    /// <summary>The ball gets all the way into the hole.</summary>
    public bool Wins => IsConnected && ThrowBackKey is null;

    public IReadOnlyList<Vector2> PathPointList => pathPointList;

    /// <summary>The side through which the path first leaves each of its cells.</summary>
    public IReadOnlyDictionary<DoubleIndex, PortDirection> PathDic => pathDic;

    /// <summary>The stars on the path, each once even if its tile is passed twice.</summary>
    public IReadOnlyDictionary<int, DoubleIndex> StarFlagDic => starFlagDic;

    /// <summary>The bells, conveyors and turn tiles on the path.</summary>
    public IReadOnlyDictionary<int, DoubleIndex> ImpactDic => impactDic;

    /// <summary>Where the ball, curling round the bowl, slows down.</summary>
    public int SlowDownKey => pathPointList.Count - SlowPoints;

    /// <summary>The centre of the hole, where the ball sinks.</summary>
    public int HoleKey => EndKey - 1;

    public int EndKey => pathPointList.Count - 1;

    public static Route JudgeRouteConnection(Board board)
    {
        var route = new Route();
        var cell = board.StartPointIndex;
        var heading = board.StartDirection;
        route.pathDic[cell] = heading;

        // Channels join sides in pairs and the start tile has none, so the path can't run in a circle.
        while (AboutPortDirection.GetIndexByPortDirection(cell, heading, board.Size) is var next
            && next != cell
            && board.ChannelAt(next) is { } channel)
        {
            cell = next;
            heading = route.Pass(board, cell, channel, AboutPortDirection.GetInversionPort(heading));
        }

        route.IsConnected = heading == PortDirection.ENDPORT;
        return route;
    }

    /// <summary>The points over which a ball thrown back at the key rolls, to the middle of the tile before.</summary>
    public IEnumerable<Vector2> WayBack(int key) => pathPointList.Take(key).Reverse().Take(PointsBack);

    private PortDirection Pass(Board board, DoubleIndex cell, BlockChannel channel, PortDirection entry)
    {
        var exit = channel.ConversionPort(entry);
        var key = pathPointList.Count + 1;
        if (pathDic.TryAdd(cell, exit) && board.CurrentStarList.Contains(cell))
        {
            starFlagDic[key] = cell;
        }

        if (board.KindAt(cell) is { Impact: not Impact.None } special)
        {
            impactDic[key] = cell;
            ThrowBackKey ??= special.ThrowsBack(exit) ? key : null;
        }

        var geometry = board.Geometry;
        pathPointList.AddRange(channel.GetOffsetCenterPosition(geometry.CentreOf(cell), entry, geometry.UnScaleWidth));
        return exit;
    }
}
