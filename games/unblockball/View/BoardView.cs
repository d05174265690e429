using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>One build of a level. Whatever rides on a tile is a child of it, and so moves and scales with it.</summary>
public sealed class BoardView(GameController game) : Behaviour
{
    private readonly Board board = game.Board;
    private readonly Dictionary<DoubleIndex, SceneObject> tiles = [];
    private readonly List<Star> stars = [];
    private SceneObject? house;
    private SolveMask mask = null!;

    internal Ball Ball { get; private set; } = null!;

    internal Shooter Shooter { get; private set; } = null!;

    public Vector2 StagePositionOf(DoubleIndex cell) => Vector2.Transform(PositionOf(cell), Object.LocalToStage);

    public SceneObject TileAt(DoubleIndex cell) => tiles[cell];

    internal Vector2 PositionOf(DoubleIndex cell) => board.Geometry.CentreOf(cell).InWorld();

    /// <summary>Files a tile under its new cell. Getting there is the tile's own business.</summary>
    internal void ExchangeBlock(DoubleIndex from, DoubleIndex to)
    {
        var tile = tiles[to] = tiles[from];
        tiles.Remove(from);
        tile.Get<BlockMove>().Cell = to;
    }

    /// <summary>The same, with the tile jumping there.</summary>
    internal void ExchangeBlock02(DoubleIndex from, DoubleIndex to)
    {
        ExchangeBlock(from, to);
        tiles[to].Position = PositionOf(to);
    }

    /// <summary>Puts the ball before its shooter and every star on its tile.</summary>
    internal void InitTransforms()
    {
        var (geometry, start, direction) = (board.Geometry, board.StartPointIndex, board.StartDirection);
        house?.Destroy();
        house = new SceneObject("GameHouse", Object);
        Ball = Stand(house.Make("Ball"), geometry.BallPosition(start, direction)).Get<Ball>();
        Shooter = Stand(house.Make("Shooter"), geometry.ShooterPosition(start, direction)).Get<Shooter>();
        Ball.Object.Rotation = Shooter.Object.Rotation = AboutPortDirection.GetRotationByPortDirection(direction);

        stars.ForEach(star => star.Object.Destroy());
        stars.Clear();
        foreach (var cell in board.CurrentStarList)
        {
            var star = tiles[cell].Make("Star");
            var offset = StarPosition.GetPositionByType(board.GetValueByIndex(cell), Vector2.Zero, geometry.UnScaleWidth);
            star.Position = offset.InWorld() / geometry.Scale;
            stars.Add(star.Get<Star>());
        }
    }

    internal void TakeStar(DoubleIndex cell)
    {
        var star = stars.Where((_, index) => board.CurrentStarList[index] == cell).Single();
        star.Object.SetParent(house, keepPlace: true);
        house!.Make("Sparkles").Position = star.Object.Position;
        star.FlyAway();
    }

    /// <summary>Lays the hole's far side over the ball, which rolls away under it.</summary>
    internal void CoverHole()
    {
        var hole = tiles[board.EndPointIndex];
        var word = TypeHelper.GetStringByType(board.GetValueByIndex(board.EndPointIndex));
        hole.Make("EndBlock").Get<SpriteDrawer>().Picture = ResourceHelper.GetSprite($"End{word}");
        hole.Make("Sparkles");
    }

    /// <summary>Only the step's tile can be touched. With no step all can, and a turn tile asks for its tap.</summary>
    internal void ShowHintStep(SolveMove? step)
    {
        mask.SetMask(step);
        foreach (var (cell, tile) in tiles)
        {
            tile.Find<Collider>()?.Enabled = step is null || step.Value.StartIndex == cell;
            if (step is null)
            {
                tile.Find<TUBlockImpact>()?.Beckon();
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var cell in board.Cells)
        {
            var centre = board.Geometry.CentreOf(cell);
            Stand(Object.Make("EmptyCell"), centre);
            if (board.KindAt(cell) is { } kind)
            {
                tiles[cell] = Stand(BlockCreateFactory.CreateBlock(kind, cell, Object, game), centre);
            }
        }

        mask = new SceneObject(nameof(SolveMask), Object) { Active = false }.Add(new SolveMask(board.Geometry));
        InitTransforms();
    }

    private SceneObject Stand(SceneObject thing, Vector2 designPosition)
    {
        (thing.Position, thing.Scale) = (designPosition.InWorld(), new Vector2(board.Geometry.Scale));
        return thing;
    }
}
