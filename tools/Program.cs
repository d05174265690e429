/*
 * Gathers every IDevCommand under one root command and returns its exit code.
 */
using System.CommandLine;
using Velmor.Tools;

var root = new RootCommand("The developers' command of Velmor Puzzles.");
foreach (var command in Discover.All<IDevCommand>())
{
    root.Add(command.Describe());
}

return root.Parse(args).Invoke();
