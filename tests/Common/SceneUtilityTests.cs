/*
 * Checks two scene helpers on a bare engine: the curve that BezierTest draws through a LineDrawer,
 * and the search by name in TransformHelper. The curve is recomputed as the engine advances, so
 * the test moves a point and advances again before it looks.
 */
using Velmor.Common;
using Velmor.Tests.Engine;

namespace Velmor.Tests.CommonTests;

public sealed class SceneUtilityTests
{
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, 4f)]
    [InlineData(4, 3f)]
    [InlineData(6, null)]
    public void ACurveFollowsThreeOrFourPointsAndNoOtherNumber(int count, float? heightHalfWay)
    {
        using var engine = new BareEngine();
        var points = Enumerable.Range(0, count).Select(x => new SceneObject("point") { Position = new(x, 0) }).ToList();
        var line = new SceneObject("curve").Add(new LineDrawer());
        line.Object.Add(new BezierTest(points));
        engine.Advance();

        points[1].Position = new(1, 8);
        engine.Advance();

        // Point i lies at t = (i + 1) / 50, so index 24 is half way. With the second point at
        // height 8, three points give 2 × 1/4 × 8 = 4 and four give 3 × 1/8 × 8 = 3.
        Assert.Equal(heightHalfWay is null ? 0 : 50, line.Points.Count);
        if (heightHalfWay is { } height)
        {
            Assert.Equal((new Vector2((count - 1) / 2f, height), points[^1].Position), (line.Points[24], line.Points[^1]));
        }
    }

    [Fact]
    public void ADirectChildIsFoundBeforeADeeperOne()
    {
        using var engine = new BareEngine();
        var root = new SceneObject("root");
        var deep = new SceneObject("ball", new SceneObject("tile", root));
        Assert.Same(deep, TransformHelper.FindChildByName(root, "ball"));

        // This ball is added after the tile, so a search that went down each branch first would
        // still return the deeper one. The root's own name is not matched.
        var direct = new SceneObject("ball", root);
        Assert.Same(direct, TransformHelper.FindChildByName(root, "ball"));
        Assert.Null(TransformHelper.FindChildByName(root, "root"));
    }
}
