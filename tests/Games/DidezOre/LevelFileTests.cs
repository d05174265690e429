/*
 * Checks how a level's text becomes pieces and where those pieces lie in the tray.
 * MapData.FromJson cuts the numbered cells into pieces or throws FormatException, TrayLayout gives
 * the pieces their positions, and TrayFit enlarges that layout to fill a given room. The last test
 * runs over the shipped levels, so a new level that doesn't fit its tray fails here.
 */
using System.Drawing;
using DidezOre;
using Velmor.Tools.Games.DidezOreTools;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class LevelFileTests
{
    [Fact]
    public void PiecesAreCutInTheOrderOfTheirNumbers()
    {
        var level = Boards.Level("50000", "00020", "00022", "31000", "00000", "00000");

        Assert.Equal([2, 3, 5], level.candsData.Select(piece => piece.index));
        var corner = level.candsData[0];
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1)], corner.quads);
        // A place counts its rows from the bottom, while cells count from the top. The piece is
        // two rows high and the board six, so top row 1 becomes 6 - 2 - 1 = 3.
        Assert.Equal(new BoardPlace(3, 3), corner.location);
        Assert.Equal([new(0, 4), new(0, 5), new(1, 5)], corner.GetOffsetLocInMap(level.h, new BoardPlace(0, 0)));
        Assert.Equal(new Vector2(4, 8) / 11, corner.GetSecTexOffset(2));
        Assert.True(level.IsFixedCell(new BoardCell(1, 3)));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"w":1,"h":1,"map":[[1]]}""")]
    [InlineData("""{"w":2,"h":1,"map":[[1,1]],"black":[[2]]}""")]
    [InlineData("""{"w":1,"h":1,"map":[null],"black":[[2]]}""")]
    [InlineData("""{"w":1,"h":1,"map":[[1]],"black":[[2]],"candpos":[{"x":1}]}""")]
    public void AFileThatIsNoLevelIsRefused(string text) => Assert.Throws<FormatException>(() => MapData.FromJson(text));

    [Theory]
    [InlineData(10, -1.51, 0, 1.11, -0.5, -0.5)]
    [InlineData(3.5, -0.4, -0.805, 0.305, 0.5, -1.4)]
    public void TheTrayTakesASecondRowWhenOneIsTooWide(float width, float x0, float x1, float x2, float firstY, float lastY)
    {
        // Pieces are 0.51 apart and x is the left edge: -1.51 + 1 + 0.51 = 0, then 0 + 0.6 + 0.51
        // = 1.11. At width 3.5 the first piece has the upper row to itself.
        var positions = TrayLayout.LayoutCands([new(1, 1), new(0.6f, 0.8f), new(0.8f, 0.4f)], new Vector2(width, 5));

        Vector2[] expected = [new(x0, firstY), new(x1, lastY), new(x2, lastY)];
        Assert.Equal(expected, positions, (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void EveryEnlargedTrayKeepsItsPiecesApartAndInsideItsRoom()
    {
        var room = new Vector2(10, 5);
        // The room is centred on the origin and widened by a hair, so that rounding doesn't push a
        // piece at the edge outside.
        var bounds = RectangleF.Inflate(new RectangleF(new PointF(-room / 2), new SizeF(room)), 0.001f, 0.001f);
        Assert.All(ConfigData.Load(DidezOreLevels.ReadShipped).mapList, level =>
        {
            var fit = TrayFit.Of(level, room, mostZoom: 3);
            var boxes = fit.Positions.Zip(level.candsData, (origin, piece) =>
                new RectangleF(new PointF(origin * fit.Zoom), new SizeF(TrayLayout.ShownSize(piece) * fit.Zoom))).ToList();

            // A box always meets itself, so a count of 1 means that it meets no other.
            Assert.All(boxes, box => Assert.True(bounds.Contains(box) && boxes.Count(box.IntersectsWith) == 1));
        });
    }
}
