using CsCheck;
using Velmor.TileConnect;

namespace Velmor.Tests.Games.TileConnectTests;

public sealed class ConnectRuleTests
{
    private static readonly Index2[] Directions = [Index2.up, Index2.right, Index2.down, Index2.left];

    [Fact]
    public void A_sound_path_is_found_exactly_when_brute_force_finds_one() => Boards.Any.Sample(text =>
    {
        var board = Boards.Parse(text);
        foreach (var start in board.Tiles)
        {
            var reached = Reach(text.Split(' '), start.I2, segments: 3).ToHashSet();
            foreach (var end in board.Tiles)
            {
                var path = board.TwoTwo(start, end);
                Assert.Equal(start != end && reached.Contains(end.I2), path.Count > 0);
                if (path.Count > 0)
                {
                    var cells = ConnectRule.GetLByTwoTwo(path);
                    Assert.InRange(path.Count, 2, 4);
                    Assert.Equal([start.I2, end.I2], cells.Where(cell => !board.IsFree(cell)));
                    Assert.All(cells.Zip(cells.Skip(1)), step => Assert.Contains(step.Second - step.First, Directions));
                }
            }
        }
    }, iter: 300);

    [Theory]
    [InlineData("1.2", "")]
    [InlineData("192", "-1,0 -1,2")] // In a line: above before below, over the ring.
    [InlineData("291", "-1,2 -1,0")]
    [InlineData("99. 192", "2,0 2,2")]
    [InlineData("..1. ..9. ..2.", "0,1 2,1")] // In a column: the nearest on the left.
    [InlineData("..2. .99. ..1.", "2,0 0,0")] // A far one on the left still beats a near one on the right.
    [InlineData(".2 1.", "1,1")] // Sideways before upright.
    [InlineData("1. .2", "0,1")]
    [InlineData(".1 2.", "0,0")]
    [InlineData("2. .1", "1,0")]
    [InlineData("..2 1..", "1,1 0,1")] // A Z comes before a single turn.
    [InlineData("1.. .99 .92", "0,3 2,3")] // A U beyond the end comes before the next family.
    [InlineData("19 .2", "1,0")]
    [InlineData("19 99 .2", "0,-1 2,-1")] // Away from the end.
    [InlineData("19 92", null)]
    public void The_path_shown_is_the_first_in_the_order_of_search(string text, string? corners)
    {
        var board = Boards.Parse(text);
        var path = board.TwoTwo(board.Tiles.Single(tile => tile.Type == 1), board.Tiles.Single(tile => tile.Type == 2));
        Assert.Equal(corners, path.Count == 0 ? null : string.Join(' ', path.Skip(1).SkipLast(1).Select(c => $"{c.x},{c.y}")));
    }

    /// <summary>The tiles met by walking every way from a cell.</summary>
    private static IEnumerable<Index2> Reach(string[] lines, Index2 from, int segments)
    {
        foreach (var direction in segments > 0 ? Directions : [])
        {
            for (var c = from + direction; IsWithinRing(c); c += direction)
            {
                if (char.IsDigit(lines.ElementAtOrDefault(c.x)?.ElementAtOrDefault(c.y) ?? '.'))
                {
                    yield return c;
                    break;
                }

                foreach (var tile in Reach(lines, c, segments - 1))
                {
                    yield return tile;
                }
            }
        }

        bool IsWithinRing(Index2 c) => c.x >= -1 && c.y >= -1 && c.x <= lines.Length && c.y <= lines[0].Length;
    }
}
