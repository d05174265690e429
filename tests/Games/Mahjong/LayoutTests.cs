/*
 * Checks how Mahjong layouts are read from meshes and map files, mirrored, and thinned for early
 * levels, and that the shipped ones are drawn in the right depth order. Assert.Fail is passed
 * wherever the readers take a callback for problems, so a reported problem fails the test.
 */
using Velmor.Mahjong;
using Velmor.Tools.Games.MahjongTools;

namespace Velmor.Tests.Games.MahjongTests;

public sealed class LayoutTests
{
    // A tile, one to its right and half a row up, and one on the next layer across the two. Then two stray corners.
    private static readonly Vector3[] Mesh =
        [.. Corners(0, 0, 0), .. Corners(0.2f, 0.14f, -0.02f), .. Corners(0.06f, 0.04f, -0.12f), Vector3.One, Vector3.One];

    /// <summary>
    /// Code 1 turns the keys over in y, code 2 in x and code 3 in both, while code 7 reads like 0.
    /// The two stray corners are too few for a tile and add none.
    /// </summary>
    [Theory]
    [InlineData(0, "0,0,0 10,5,0 5,0,10", 0.07f, 0.03f, -0.12f)]
    [InlineData(1, "0,0,0 10,-5,0 5,0,10", 0.07f, 0.03f, -0.1086f)]
    [InlineData(2, "0,0,0 -10,5,0 -5,0,10", -0.13f, 0.03f, -0.064f)]
    [InlineData(3, "0,0,0 -10,-5,0 -5,0,10", -0.13f, 0.03f, -0.0526f)]
    [InlineData(7, "0,0,0 10,5,0 5,0,10", 0.07f, 0.03f, -0.12f)]
    public void AMeshIsReadIntoMirroredKeysAndPositions(int code, string keys, float x, float y, float z)
    {
        var places = LayoutMesh.HandlerMesh(Mesh, (Mirror)code, Assert.Fail);

        Assert.Equal(Play.Places(keys).Select(place => place.Key), places.Select(place => place.Key));
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), places[2].Position), 0.0001);
    }

    /// <summary>
    /// The tiles are 0.01 apart, a twentieth of a tile's width, and so fall on the same key.
    /// </summary>
    [Fact]
    public void TwoTilesOnOnePositionAreRefused() => Assert.Throws<InvalidDataException>(
        () => LayoutMesh.HandlerMesh([.. Corners(0, 0, 0), .. Corners(0.01f, 0, 0)], Mirror.None, Assert.Fail));

    /// <summary>
    /// Level 4 keeps the tiles at z 10 and 20, level 10 those at 20 and 30, and level 51 keeps all
    /// four.
    /// </summary>
    [Theory]
    [InlineData(4, "0,0,10 0,0,20")]
    [InlineData(10, "0,0,20 -50,-30,30")]
    [InlineData(51, "0,0,0 0,0,10 0,0,20 -50,-30,30")]
    public void EarlyLevelsAreThinned(int levelNum, string left) =>
        Assert.Equal(Play.Places(left), MajoDeLayer.RemoveLayer(Play.Places("0,0,0 0,0,10 0,0,20 -50,-30,30"), levelNum));

    [Fact]
    public void TheMapFilesNameALevelsMeshAndMirror()
    {
        // Stray spaces, blank lines and text around the numbers must not disturb the reader.
        var map = new MajoMapReader("any_ 3 _97_more\r\n\r\n", "lv_thumb_0_7.obj 1\r\n lv_thumb_1_7.obj 2 \r\n");

        Assert.Equal(("lv_thumb_1_7", Mirror.LeftToRight), (map.TransformationLevelNum(3), map.GetTurnByL(3)));
    }

    [Fact]
    public void UnderEveryMirrorCodeATileIsInFrontOfTheEdgesThatItHides()
    {
        var levels = Shipped();
        var hidden =
            from layout in Enumerable.Range(601, 8).Select(levels.Layout)
            from back in layout
            from front in layout
            let below = back.Key with { Y = back.Key.Y - TileKey.Tile }
            where back.Key.ImpactOf(front.Key) == Impact.Right || (front.Key.Z == below.Z && front.Key.Overlaps(below))
            select front.Position.Z < back.Position.Z;

        // Expecting exactly one distinct value, true, also fails the test when the query finds no
        // pairs at all.
        Assert.Equal([true], hidden.Distinct());
    }

    internal static MahjongLevels Shipped() => MahjongLint.ShippedLevels(Assert.Fail);

    /// <summary>
    /// The order is upper left, upper right, lower left, lower right, for a tile 0.2 wide and 0.28
    /// high.
    /// </summary>
    private static Vector3[] Corners(float x, float y, float z) =>
        [new(x - 0.1f, y + 0.14f, z), new(x + 0.1f, y + 0.14f, z), new(x - 0.1f, y - 0.14f, z), new(x + 0.1f, y - 0.14f, z)];
}
