/*
 * Offers one subcommand whose argument accepts only the Game names of the discovered generators,
 * and runs the one that was typed.
 */
using System.CommandLine;

namespace Velmor.Tools.Levels;

public sealed class LevelsCommand : IDevCommand
{
    public Command Describe()
    {
        // ToDictionary throws when two generators share a Game.
        var generators = Discover.All<ILevelGenerator>().ToDictionary(generator => generator.Game);
        var game = new Argument<string>("game").AcceptOnlyFromAmong([.. generators.Keys]);
        var command = new Command("levels", "Generate a game's levels into data/.") { game };
        command.SetAction(parsed => generators[parsed.GetRequiredValue(game)].Generate());
        return command;
    }
}
