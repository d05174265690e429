/*
 * Checks the rules of a single battle with no screen, from scoring and turned or deleted pieces to
 * the saved record, and the tutorial's refusal of other drops. Most tests prepare a UserData,
 * build a Battle on it, act, and then read the outcome from the battle, its drops or that same
 * UserData. The battle takes its board and tray from the record, so both must be written there
 * before it is built. The relaunch test plays whole games through Move, while Read turns saved
 * text back into a record, or into null when the record is impossible.
 */
using System.Text.Json;
using Trigon;
using Velmor.Common;
using Velmor.Tools;

namespace Velmor.Tests.Games.TrigonTests;

public sealed class BattleTests
{
    /// <summary>
    /// The place for the piece's first triangle. Row 2 has its middle at column 5, so column 4 is
    /// one of the six triangles that meet at the centre, and a hexagon laid from here covers all
    /// six.
    /// </summary>
    private static readonly Cell AboveLeftOfCentre = new(2, 4);

    /// <summary>The hexagon piece, dropped on the centre, gives each wedge its last triangle.</summary>
    [Theory]
    [InlineData(0, 3, 6, 0)]
    [InlineData(1, 0, 6 + 30, 1)]
    [InlineData(1, 1, 6 + 30 + 15, 2)]
    [InlineData(2, 0, 6 + 135, 1)]
    [InlineData(3, 4, 6 + 420 + 60, 5)]
    [InlineData(4, 0, 6 + 975, 1)]
    [InlineData(5, 0, 6 + 1890, 1)]
    [InlineData(6, 0, 6 + 3255 + 500, 1)]
    public void ADropScoresItsTrianglesWedgesAndStreak(int wedges, int streakBefore, int points, int streakAfter)
    {
        var user = UserData.Create();
        // Single throws unless exactly one piece has six triangles and a rotId equal to its own
        // index.
        var hexagon = Shipped.Cands.groups.Single(piece => piece.flatten.Count == 6 && piece.rotId == piece.catalogIndex);
        user.battleData.seriesClear = streakBefore;
        // A wedge has nine triangles. The one at its tip has its centre 2/3 from the middle of the
        // board and the others lie further out than 1, so each chosen wedge gets eight filled
        // cells and lacks just the one the hexagon brings.
        user.battleData.ocuppied =
            [.. Shipped.Map().trianglesData.flatten.Select(cell => cell.GroupNum < wedges && cell.center().Length() > 1 ? 1 : 0)];

        var drop = Shipped.Game(user, hexagon.catalogIndex, -1, -1).DropInGroup(0, AboveLeftOfCentre);

        Assert.Equal((wedges, 9 * wedges), (drop.Placement.Combo, drop.Placement.Cleared.Count));
        // The six triangles give 6 points. With one wedge and a streak of 1 the clear adds 30 and
        // the streak 15, which makes 51; a streak of 4 adds 60. A clear raises the streak by one
        // however many wedges go, and a drop without a clear sets it to 0. Clearing all six wedges
        // brings 500 more.
        Assert.Equal((points, streakAfter), (user.battleData.score, user.battleData.seriesClear));
        // A wedge that was not cleared keeps its one hexagon triangle, so two cleared wedges leave
        // four cells.
        Assert.Equal(6 - wedges, user.battleData.ocuppied.Sum());
    }

    [Fact]
    public void ANewBestIsAnnouncedOnceAGame()
    {
        var user = new UserData { bestScore = 1 };
        var game = Shipped.Game(user, Shipped.SingleUp, Shipped.SingleUp, Shipped.SingleUp);
        // ToList makes the three drops happen here, in slot order; a lazy query would drop only
        // when it is read.
        var drops = Enumerable.Range(0, 3).Select(slot => game.DropInGroup(slot, new Cell(slot, 0))).ToList();

        // The score runs 1, 2, 3 against a best of 1. Equalling the best is no new best, 2 is one
        // and is announced, and 3 is one again but stays unannounced.
        Assert.Equal([(false, false), (true, true), (true, false)], drops.Select(drop => (drop.IsBest, drop.AnnouncesBest)));
        game.ResetGame();
        // A reset keeps nothing of the game but the best score, so the record must read the same
        // as a new one.
        Assert.Equal(JsonSerializer.Serialize(new UserData { bestScore = 3 }), JsonSerializer.Serialize(user));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 2, false)]
    public void OnlyDroppingARotatedPieceCosts(int droppedSlot, int turnsOfFirst, bool costs)
    {
        var game = Shipped.Game(UserData.Create(), Shipped.Trapezium, Shipped.Trapezium, -1);
        game.Modes.RotateActive();
        // Six turns make a full circle, so the second case ends with an unturned piece that costs
        // nothing.
        for (var turn = 0; turn < turnsOfFirst; turn++)
        {
            game.Tray.Rotate(0);
        }

        var drop = game.DropInGroup(droppedSlot, game.Tray.ShapeAt(droppedSlot).GetValidSlots(game.Map)[0]);

        Assert.Equal(costs, drop.Piece.IsRotated);
        // When slot 1 was dropped, the piece left over is the one turned twice, and it must be
        // back at its first index.
        Assert.Equal(Shipped.Trapezium, Assert.Single(game.Tray.Pieces).candIdx);
        Assert.False(game.Modes.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingTheOnlyPieceThatFitsEndsDeleteModeOnlyWhenTheCoinsRunOut(bool canPayAgain)
    {
        var user = UserData.Create();
        // Only cells that point up stay free, so SingleUp fits and SingleDown does not. Deleting
        // the first leaves a tray that cannot be played.
        user.battleData.ocuppied = [.. Shipped.Map().trianglesData.flatten.Select(cell => cell.pointsDown ? 1 : 0)];
        var game = Shipped.Game(user, Shipped.SingleUp, Shipped.SingleDown, -1);
        game.Modes.DeleteActive();

        game.Delete(0, canPayAgain);
        Assert.Equal((false, canPayAgain), (game.CheckAlive(), game.Modes.isDeleteActive));
    }

    [Fact]
    public void WholeGamesSurviveARelaunchAfterEveryMove()
    {
        var random = new Random(3);
        for (var round = 0; round < 10; round++)
        {
            var user = UserData.Create();
            var game = new Battle(Shipped.Map(), Shipped.Cands, user);
            // A game without a possible drop goes on while its continue is unused, because Move
            // then revives it.
            while (game.CheckAlive() || game.CanContinue)
            {
                Move(game, random);
                user = Read(JsonSerializer.Serialize(user))!;
                var resumed = new Battle(Shipped.Map(), Shipped.Cands, user);
                Assert.Equal(game.Tray.Pieces, resumed.Tray.Pieces);
                Assert.All(game.Map.AllCells(), cell => Assert.Equal(game.Map[cell].occupied, resumed.Map[cell].occupied));
                // Play goes on from the restored battle, so anything lost in saving would carry
                // into the later moves.
                game = resumed;
            }
        }
    }

    [Theory]
    [InlineData("[-1,-1,-1]", "[-1,-1,999]")]
    [InlineData("[-1,-1,-1]", "[-1,-1]")]
    [InlineData("[0,0,", "[0,")]
    [InlineData("0,0", "1,1")]
    [InlineData("\"hpChance\":1", "\"hpChance\":2")]
    [InlineData("\"score\":0", "\"score\":-4")]
    public void TheRecordKeepsItsFormAndRefusesTheImpossible(string sound, string damaged)
    {
        // One zero for each of the 54 cells. The second raw string opens with three dollar signs,
        // so only triple braces insert a value and the double brace at its end stays text.
        var cells = string.Join(',', new int[54]);
        var text = """{"firstGamePlay":true,"bestScore":0,"battleData":{"score":0,"seriesClear":0,"""
            + $$$"""
                "rotateCost":30,"deleteCost":30,"newbestDisplayed":0,"hpChance":1,"ocuppied":[{{{cells}}}],"candIdx":[-1,-1,-1]}}
                """;
        Assert.Equal(text, JsonSerializer.Serialize(UserData.Create()));
        // Replace changes every match, so "0,0" to "1,1" fills the whole board, while "[0,0,"
        // occurs once and leaves 53 cells. The other cases give an index outside the catalogue, a
        // tray of two, an hpChance of 2 and a negative score.
        Assert.Null(Read(text.Replace(sound, damaged, StringComparison.Ordinal)));
    }

    [Fact]
    public void TheTutorialRefusesAnyOtherDrop()
    {
        var play = new TutorialPlay(Shipped.Map(), Shipped.Cands);
        play.LoadGame(TutorialData.Parse(Repository.ReadData(TutorialData.File))[0]);
        var (_, slot, anchor) = play.targetMove!.Value;

        Assert.Null(play.TryDrop(slot, null));
        // A cell two columns on points the same way, so the direction of the triangle cannot be
        // what causes the refusal.
        Assert.Null(play.TryDrop(slot, anchor with { Column = anchor.Column + 2 }));
        Assert.Null(play.TryDrop(slot + 1, anchor));
        Assert.Equal(0, play.TryDrop(slot, anchor)?.Reward);
    }

    /// <summary>
    /// The text must pass the strict options and then the check against board and catalogue. A
    /// record that parses but could not arise gives null.
    /// </summary>
    private static UserData? Read(string text) =>
        JsonSerializer.Deserialize<UserData>(text, StoredJson.Strict) is { } user && user.IsPossible(Shipped.Map(), Shipped.Cands)
            ? user
            : null;

    private static void Move(Battle game, Random random)
    {
        if (game.Tray.IsEmpty)
        {
            var fitting = game.SpawnGroups(random);
            Assert.All(game.Tray.Pieces, piece => Assert.True(game.Fits(piece.locIdx)));
            // The piece in slot 2 must come from the first fifth of the returned list: the first
            // two of 12, or just the first when there are fewer than 10.
            Assert.Contains(game.Tray[2]!.candIdx, fitting.Take(Math.Max(1, fitting.Count / 5)));
        }
        else if (game.Tray.Pieces.FirstOrDefault(piece => game.Fits(piece.locIdx)) is { locIdx: var slot })
        {
            game.DropInGroup(slot, game.Tray.ShapeAt(slot).GetValidSlots(game.Map)[0]);
        }
        else
        {
            // Nothing in the tray fits, so only the continue can have kept the loop going, and
            // reviving must leave a game that can be played.
            game.RebornGame();
            Assert.True(game.CheckAlive());
        }
    }
}
