/*
 * Turns the command line into a run of the desktop app, or into one line on standard error and
 * exit code 2.
 */
using System.CommandLine;
using Velmor.Common;
using Velmor.Desktop;

const int UsageError = 2;

var dataDir = new Option<string>("--data-dir") { Description = "The folder for your progress and the log.", HelpName = "DIR" };
var editor = new Option<bool>("--editor") { Description = "Start in the level editor of Piece Fit." };
var command = new RootCommand($"{GlobalConfig.ProductName}: twelve casual puzzle games.") { dataDir, editor };
// Without --data-dir the value is null, and the player's usual folder is taken.
command.SetAction(parsed => DesktopApp.Run(parsed.GetValue(dataDir) ?? Folders.Player, parsed.GetValue(editor)));

var request = command.Parse(args);
// Only the first of several errors is reported.
if (request.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See --help.");
    return UsageError;
}

// The game loop answers the signals itself, so that it can save first.
return request.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
