/*
 * Runs the chosen checks one after another, each with a report of its own, and returns exit code 1
 * if at least one failed, else 0.
 */
using System.CommandLine;
using Spectre.Console;

namespace Velmor.Tools.Lint;

public sealed class LintCommand : IDevCommand
{
    private const int ProblemsShown = 40;

    public Command Describe()
    {
        var checks = Discover.All<ILintCheck>();
        var only = new Argument<string[]>("checks") { Description = "The checks to run; all when none is named." };
        only.AcceptOnlyFromAmong([.. checks.Select(check => check.Name)]);
        var command = new Command("lint", "Check the levels, texts, pictures, sounds and markup in data/.") { only };
        command.SetAction(parsed =>
        {
            var names = parsed.GetValue(only) ?? [];
            // Count goes through the whole sequence, so a failed check doesn't keep the later ones
            // from running.
            var failed = checks.Where(check => names.Length == 0 || names.Contains(check.Name)).Count(check => !Passes(check));
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Passes(ILintCheck check)
    {
        var report = new LintReport();
        try
        {
            check.Run(report);
        }
        catch (Exception fault)
        {
            // A throw becomes a problem like any other, which fails this check and lets the next
            // one start.
            report.Fail($"the check could not finish: {fault}");
        }

        var passed = report.Problems.Count == 0;
        AnsiConsole.MarkupLine(passed ? $"[green]ok[/]   {check.Name}" : $"[red]FAIL[/] {check.Name} ({report.Problems.Count})");
        // Threads may add problems in any order, so sorting keeps the output steady. Only this
        // listing is cut; the count above is the full one.
        foreach (var line in report.Notes.Concat(report.Problems.Order(StringComparer.Ordinal).Take(ProblemsShown)))
        {
            // Plain Console, because AnsiConsole.MarkupLine would read square brackets in a
            // problem as markup.
            Console.WriteLine($"       {line}");
        }

        return passed;
    }
}
