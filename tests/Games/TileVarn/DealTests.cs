/*
 * Pins down how tiles get their kinds, in a first deal and in a reshuffle, on small boards with
 * fixed seeds. The property test then plays random levels to the end: ActAtRandom makes one move
 * and returns what vanished, and the test strikes those cells from its own set and compares the
 * rest with map and tray.
 */
using CsCheck;
using TileVarnGame;
using Velmor.Tools.Games.TileVarnTools;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class DealTests
{
    /// <summary>
    /// The number of tiles caps the kinds: at level 20, twelve tiles make four triples and get 4
    /// kinds, while six tiles make two and get 2.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 5)]
    [InlineData(20, 12, 4)]
    [InlineData(20, 6, 2)]
    [InlineData(482, 90, 22)]
    [InlineData(671, 90, 6)]
    [InlineData(860, 90, 16)]
    [InlineData(1062, 30, 3)]
    public void ADealHasTheLevelsKindsInWholeTriples(int level, int tiles, int kinds)
    {
        var map = MapControllerInAction.DecideMapData(level, Play.Start(new string('1', tiles)).Map, new Random(level));

        Assert.Equal(Enumerable.Range(1, kinds), map.Tiles.Select(tile => (int)tile.Kind).Distinct().Order());
        Assert.All(map.Tiles.CountBy(tile => tile.Kind), kind => Assert.Equal(0, kind.Value % 3));
    }

    [Fact]
    public void TheListOfCellsLeavesOutAnIgnoredKindAndTheLayersThatItEmpties()
    {
        // Without kind 2, layer 0 keeps cells 0 and 3, layer 1 is empty and not counted, and layer
        // 2 keeps one tile.
        var listed = MapFormatNode.GetFormatMapData(Play.Start("1.21", "22", ".3").Map, ignoreId: 2);

        Assert.Equal((2, 3), (listed.Layer, listed.AllCount));
        Assert.Equal([0, 3], listed.ValidIndex[0]);
    }

    [Fact]
    public void TheTopLayersAreDealtFromTheFirstTwelveKinds()
    {
        var map = Play.Start(new string('1', 30), new string('1', 36)).Map;

        // Three tiles of each of 22 kinds fill the 66 cells: kinds 11 to 22 the 36 on top, kinds 1
        // to 10 the 30 below.
        MapKindSpread.Start(Enumerable.Range(1, 22).Select(kind => new KindNode((byte)kind, 3)), map, new Random(1));

        Assert.All(map.Tiles, tile => Assert.Equal(tile.Kind > 10 ? 1 : 0, tile.Cell.Layer));
    }

    [Theory]
    [InlineData("788778", "778")]
    [InlineData("788778999", "111778")]
    public void AReshuffleOfTheLastTilesDealsWhatTheTrayLacksAndNoMore(string board, string dealt)
    {
        // The tray takes 7, 8 and 8, so the board must supply 7, 7 and 8; in the longer case the
        // three cells left over become a triple of kind 1.
        var play = Play.Start(board).Take(0, 1, 2);
        play.Refresh(new Random(1));
        Assert.Equal(dealt, play.Map.Tiles.OrderBy(tile => tile.Kind).Kinds());
    }

    [Fact]
    public void WhateverIsDoneEveryKindStaysCompletableAndNoTileIsLostOrDoubled() =>
        Gen.Select(Gen.Int[1, Course.Levels], Gen.Int).Sample((level, seed) =>
        {
            var random = new Random(seed);
            var play = new StagePlay(MapControllerInAction.DecideMapData(level, TileVarnLint.ShippedMap(level), random));
            var left = play.Map.Tiles.Select(tile => tile.Cell).ToHashSet();
            while (left.Count > 0)
            {
                left.ExceptWith(ActAtRandom(play, random).Select(tile => tile.Cell));

                var tiles = play.Map.Tiles.Concat(play.Tray.Shown).ToList();
                // The counts are compared too, because SetEquals alone would not notice a tile
                // held twice.
                Assert.True(tiles.Count == left.Count && left.SetEquals(tiles.Select(tile => tile.Cell)));
                Assert.All(tiles.CountBy(tile => tile.Kind), kind => Assert.Equal(0, kind.Value % 3));
                Assert.InRange(play.Tray.Shown.Count, 0, EliminateLogic.Slots);
            }

            Assert.True(play.CheckState(GameStatus.win));
        });

    /// <summary>Returns the tiles that vanished.</summary>
    private static Tile[] ActAtRandom(StagePlay play, Random random)
    {
        var flying = play.Tray.Shown.Where(play.Tray.IsFlying).ToList();
        var free = play.Map.Tiles.Where(tile => play.CanSelect(tile.Cell)).ToList();
        // A case whose guard fails passes the roll on: a roll under 4 with nothing flying becomes
        // a pick. If no case applies, only the physics step happens.
        switch (random.Next(10))
        {
            case < 4 when flying.Count > 0:
                return play.Land(flying[random.Next(flying.Count)]) ?? [];
            case < 7 when free.Count > 0:
                play.Pick(free[random.Next(free.Count)].Cell);
                break;
            case 7 when play.CheckGameClickEnable():
                play.Hint();
                break;
            case 8 when play.CheckGameClickEnable():
                play.Revoke();
                break;
            // A lost play is first undone by ReviveUndos tiles, which makes room in the tray,
            // before the reshuffle and the return to the initial state.
            case 9 when !play.CheckState(GameStatus.win):
                Play.Repeat(play.CheckState(GameStatus.fail) ? StagePlay.ReviveUndos : 0, () => play.Revoke());
                play.Refresh(random);
                play.InitState();
                break;
        }

        play.PhysicsStep();
        return [];
    }
}
