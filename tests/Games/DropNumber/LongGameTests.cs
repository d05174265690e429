/*
 * Plays a hundred random games to their end on the rules alone and keeps a second picture of the
 * board, built only from the steps the game reports. Whenever the board rests, both must agree and
 * the game's record must count as possible. A step that left out a moved or removed block would
 * make the two drift apart.
 */
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

public sealed class LongGameTests
{
    private static readonly string[] Tools = ["vize", "colour", "swap"];

    [Fact]
    public void AViewThatFollowsTheStepsAgreesWithEveryRestingBoard()
    {
        var seen = new HashSet<Phase>();
        for (var seed = 0; seed < 100; seed++)
        {
            PlayOut(new Random(seed), seen);
        }

        // Requires that the games together met each phase; otherwise a phase could go untested
        // without notice.
        Assert.Equal(Enum.GetValues<Phase>(), seen.Order());
    }

    private static void PlayOut(Random random, HashSet<Phase> seen)
    {
        var game = new DropNumberGame(random);
        var drawn = new Dictionary<BlockInfo, Index2>();
        game.Fall512Block();
        // A finished game goes round once more while its continue is left, which is how Phase.Over
        // gets into the set and ReLife is called.
        while (game.Phase != Phase.Over || game.HasReLife)
        {
            seen.Add(game.Phase);
            // In the middle of a chain blocks may still hang or wait to merge, so the comparison
            // is kept to the two resting phases.
            if (game.Phase is Phase.AwaitingSpawn or Phase.Falling)
            {
                Assert.Equal(game.Board.Blocks.ToDictionary(placed => placed.Block, placed => placed.Cell), drawn);
                Assert.True(DropNumberRecord.Of(game, false).IsPossible(), game.Picture());
            }

            switch (game.Phase)
            {
                case Phase.AwaitingSpawn:
                    game.FallBlock();
                    break;
                // About one falling turn in six tries a tool on a random cell, with a payment that
                // always succeeds.
                case Phase.Falling when random.Next(6) == 0:
                    ToolTests.Use(game, Tools[random.Next(3)], new Index2(random.Next(6), random.Next(5)), () => true);
                    break;
                case Phase.Falling:
                    game.Fall(random.NextSingle());
                    game.CommonClick(ChooseColumn(game, random));
                    break;
                case Phase.Held:
                    game.Release();
                    break;
                default:
                    // ReLife returns the cleared blocks without a step, so they are wrapped as
                    // Smashed and take the same path as a hammer's. NextStep may give null, which
                    // changes nothing in Show.
                    Show(game.Phase == Phase.Over ? new Smashed(game.ReLife()) : game.NextStep(), drawn);
                    break;
            }
        }
    }

    /// <summary>Plays well enough to reach the targets.</summary>
    private static int ChooseColumn(DropNumberGame game, Random random) => Enumerable.Range(0, Board.Columns)
        .FirstOrDefault(y => game.Board[game.Board.GetTarget(y) + Index2.down]?.Type == game.Falling?.Block.Type, random.Next(5));

    /// <summary>
    /// Applies one step to the second picture. Removals come first and must find their block, so
    /// removing one twice fails; a merged block keeps its cell until a Settled step moves it.
    /// </summary>
    private static void Show(ChainStep? step, Dictionary<BlockInfo, Index2> drawn)
    {
        var gone = (step as Merged)?.Swallowed ?? (step as Smashed)?.Blocks ?? [];
        Assert.All(gone, placed => Assert.True(drawn.Remove(placed.Block)));
        IReadOnlyList<PlacedBlock> moved = step switch
        {
            Landed landed => [landed.Block],
            Swapped swapped => [swapped.First, swapped.Second],
            Settled settled => settled.Dropped,
            _ => [],
        };
        foreach (var (cell, block) in moved)
        {
            drawn[block] = cell;
        }
    }
}
