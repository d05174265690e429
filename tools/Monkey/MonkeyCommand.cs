/*
 * Offers the monkey on the command line. Each run gets a Monkey of its own, since one holds the
 * clock, the log and the random state of a single run, and the reports are put together once all
 * have ended. The command returns 0 when every run went well and 1 otherwise.
 */
using System.CommandLine;
using Velmor.Common;

namespace Velmor.Tools.Monkey;

public sealed class MonkeyCommand : IDevCommand
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game time for each seed.",
            DefaultValueFactory = _ => 10,
            HelpName = "M",
        };
        var runs = new Option<int>("--runs")
        {
            Description = "This many seeds from N on, on all cores.",
            DefaultValueFactory = _ => 1,
        };
        // Nullable, so that leaving the option out gives null, and the monkey roams everywhere.
        var game = new Option<GlobalConfig.GameStr?>("--game") { Description = "Keep going back into this game." };
        var newPlayer = new Option<bool>("--new-player") { Description = "Leave the games locked." };
        var editor = new Option<bool>("--editor") { Description = "Start in the level editor." };
        var command = new Command("monkey", "Play at random, looking for errors and dead ends.")
        {
            seed, minutes, runs, game, newPlayer, editor,
        };
        command.SetAction(parsed =>
        {
            // The run's index is added to the first seed: --seed 5 --runs 3 plays the seeds 5, 6
            // and 7.
            var reports = Work.InParallel("Playing", parsed.GetValue(runs), run =>
                new Monkey(parsed.GetValue(seed) + run, parsed.GetValue(game))
                {
                    IsNewPlayer = parsed.GetValue(newPlayer),
                    Games = () => Desktop.Games.All(parsed.GetValue(editor)),
                }.Run(parsed.GetValue(minutes)));
            // The screens of all runs together, each named once, in an order that doesn't depend
            // on the machine's language.
            var visited = reports.SelectMany(report => report.Screens).Distinct().Order(StringComparer.Ordinal);
            Console.WriteLine($"Visited: {string.Join(", ", visited)}");
            var failed = reports.Where(report => report.Failure is not null).ToList();
            foreach (var report in failed)
            {
                // The seed printed below replays the failure only with the same --minutes, --game,
                // --new-player and --editor, since these steer the play too.
                var actions = string.Join('\n', report.LastActions);
                Console.WriteLine($"\nFailed with --seed {report.Seed}, after:\n{actions}\n{report.Failure}");
            }

            Console.WriteLine($"{reports.Length - failed.Count} of {reports.Length} runs went well.");
            return failed.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
