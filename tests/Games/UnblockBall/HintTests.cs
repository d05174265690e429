/*
 * Checks the hints of Unblock Ball and the solutions they come from. The first test cuts long
 * moves into steps on small boards. The second lets a TileDrag follow each step of HintSteps on a
 * real Board and expects a win with three stars. The third searches through Puzzle for a shorter
 * solution in levels of up to four moves.
 */
using Velmor.Common;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.UnblockBall;
using static Velmor.Tests.Games.UnblockBallTests.Boards;

namespace Velmor.Tests.Games.UnblockBallTests;

public sealed class HintTests
{
    [Theory]
    [InlineData("15 / . / . / 9 14", "00", "01 02 03")]
    [InlineData("15 / . / . / 9 14", "00", "01 11")] // a tie goes sideways first
    [InlineData("15 / 0 / . / 9 14", "00", "01 11 21")] // blocked, so toward the target's side
    [InlineData(". 15 0 / 0 . . / 9 14", "01", "11 12 13")]
    [InlineData("15 0 / 0 / 9 14", "00", "33")] // walled in
    [InlineData("15 . 0 / 0 0 / 9 14", "00", "03")] // to and fro until it gives up
    public void AMoveIsCutIntoSteps(string rows, string from, string cells)
    {
        var expected = cells.Split(' ').Select(Cell).ToList();

        var steps = HintSteps.HandlerSolve(Cell(from), expected[^1], Parse(rows).CopyGrid());

        // Each pair leads from one cell to the next: "01 11" from "00" means 00 to 01, then 01 to
        // 11. Where no way is found, a single jump straight to the target is expected.
        Assert.Equal(expected.Prepend(Cell(from)).Zip(expected, (start, end) => new SolveMove(start, end)), steps);
    }

    [Fact]
    public void DraggingAfterTheHintWinsEveryLevelWithThreeStars() => Assert.All(Shipped, level =>
    {
        var board = new Board(Tiles.Shipped, level);
        for (var hint = new HintSteps(level); hint.Current is { } step; hint.Advance())
        {
            var drag = new TileDrag(board, step.StartIndex, Vector2.Zero, step);
            // The pull is longer than a step needs, and the hint holds the tile to its one cell.
            drag.Follow(AboutPortDirection.GetVectorByPortDirection(AboutPortDirection.GetPortDirectionByMove(step)) * 900);
            board.ExchangeBlockInfo(step.StartIndex, drag.Release(seconds: 0));
        }

        if (!board.Trace().IsConnected)
        {
            // When the moves alone do not join the route, the level must have exactly one turning
            // tile, or Single throws.
            board.ChangeIsUD(board.Cells.Single(cell => board.KindAt(cell)?.Impact == Impact.Turn));
        }

        Assert.True(board.Trace() is { Wins: true, StarFlagDic.Count: 3 });
    });

    [Fact]
    public void NoShorterSolutionIsFoundByTryingEveryDrag() =>
        Assert.All(Shipped.Where(level => level.Solves.Count <= 4), level =>
        {
            var puzzle = new Puzzle(new Board(Tiles.Shipped, level));
            var slides = new List<Slide>();
            HashSet<Layout> reached = [puzzle.Start];
            // Stops one drag short of the level's own solution: for 4 moves it runs 3 times.
            // Earlier layouts stay in the set, so it ends with those reached in 0 to 3 slides.
            for (var drags = 1; drags < level.Solves.Count; drags++)
            {
                // Loops over a copy, because the set grows inside the loop.
                foreach (var layout in reached.ToList())
                {
                    puzzle.ListSlides(layout, slides);
                    reached.UnionWith(slides.Select(layout.After));
                }
            }

            var routes = reached.Select(layout => new Board(Tiles.Shipped, puzzle.ToLevel(layout, [])).Trace());
            Assert.DoesNotContain(routes, route => route is { Wins: true, StarFlagDic.Count: 3 });
        });
}
