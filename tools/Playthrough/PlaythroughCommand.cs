/*
 * Adds the command that plays the level games, or just the one named, and turns the result into an
 * exit code. Wins splits a game into runs, plays them in parallel and prints what failed.
 */
using System.CommandLine;
using Velmor.Common;

namespace Velmor.Tools.Playthrough;

public sealed class PlaythroughCommand : IDevCommand
{
    /// <summary>
    /// A run stops at its first fault, so this also limits how many levels one fault leaves
    /// unplayed.
    /// </summary>
    private const int LevelsPerRun = 10;

    public Command Describe()
    {
        var only = new Argument<GlobalConfig.GameStr?>("game") { Description = "All level games when none is named." };
        only.Arity = ArgumentArity.ZeroOrOne;
        var command = new Command("playthrough", "Win every shipped level by real taps and drags.") { only };
        command.SetAction(parsed =>
        {
            // Without an argument each game is compared with itself, so all stay.
            var games = LevelRun.LevelGames.Where(game => game == (parsed.GetValue(only) ?? game)).ToList();
            if (games.Count == 0)
            {
                Console.Error.WriteLine($"{parsed.GetValue(only)} has no levels.");
            }

            // Counting, unlike All, plays the remaining games even after one has failed.
            return games.Count > 0 && games.Count(Wins) == games.Count ? 0 : 1;
        });
        return command;
    }

    private static bool Wins(GlobalConfig.GameStr game)
    {
        var runs = LevelRun.AllOf(game, LevelsPerRun).ToList();
        // Play returns null for success, and OfType drops the nulls.
        var failures = Work.InParallel(game.ToString(), runs.Count, i => runs[i].Play()).OfType<string>().ToList();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine(
            failures.Count == 0 ? $"{game}: all {runs.Sum(run => run.Count)} levels won." : $"{game}: {failures.Count} failed.");
        return failures.Count == 0;
    }
}
