/*
 * Builds the "bench" command, which runs the chosen scenarios one after another on a single shared
 * meter and then prints what they measured. Scenarios print nothing themselves: they leave their
 * figures in the meter's frames, moments and notes, which Print turns into tables and lines. The
 * floor is measured first, and times are also shown as multiples of it, so that runs on machines
 * of different speed can be compared. The real window's bench comes after the tables and keeps its
 * figures out of them.
 */
using System.CommandLine;
using Spectre.Console;

namespace Velmor.Tools.Bench;

public sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// Not the name of a discovered scenario, so it has to be added to the accepted names and
    /// checked separately.
    /// </summary>
    private const string RealWindow = "window";

    /// <summary>
    /// False sorts before true, so the engine scenario comes first and the moments last, while the
    /// others keep the order they were discovered in.
    /// </summary>
    public Command Describe()
    {
        // The moments come last: a long session leaves a heap behind that would weigh on the steady figures.
        var scenarios = Discover.All<IBenchScenario>()
            .OrderBy(scenario => scenario is not EngineScenario).ThenBy(scenario => scenario is MomentsScenario).ToList();
        var only = new Argument<string[]>("scenarios") { Description = "The scenarios to run; all when none is named." };
        only.AcceptOnlyFromAmong([.. scenarios.Select(scenario => scenario.Name), RealWindow]);
        var command = new Command("bench", "Measure frame times at 1080 x 1920, the start and the idle load.") { only };
        command.SetAction(parsed =>
        {
            // With no names given the pattern fails to match and everything is chosen, the window
            // included; "bench hub" runs the hub alone.
            bool IsChosen(string name) => parsed.GetValue(only) is not { Length: > 0 } names || names.Contains(name);

            using var meter = new Meter();
            var floor = meter.MeasureFloor();
            foreach (var scenario in scenarios.Where(scenario => IsChosen(scenario.Name)))
            {
                scenario.Run(meter);

                // Between two games the window stands still on the main page, and so tidies.
                meter.Tidy();
            }

            Print(meter, floor);
            if (IsChosen(RealWindow))
            {
                WindowBench.Run();
            }
        });
        return command;
    }

    /// <summary>
    /// Each row is formatted as one string and split at the bars, so a name must not contain a bar,
    /// or its cells would shift. A longest frame of 12 ms over a floor of 1.5 ms shows as 8.0.
    /// </summary>
    private static Table MomentTable(Meter meter, double floor)
    {
        var table = new Table().Border(TableBorder.Markdown)
            .AddColumns("moment", "frames", "frames kept", "longest ms", "p99 ms", "longest / floor", "p99 / floor");
        foreach (var row in meter.Moments)
        {
            table.AddRow(Invariant.Format(
                "{0}|{1}|{2}|{3:0.00}|{4:0.00}|{5:0.0}|{6:0.0}",
                row.Name, row.Frames, row.Kept, row.LongestMs, row.P99Ms, row.LongestMs / floor, row.P99Ms / floor).Split('|'));
        }

        return table;
    }

    private static void Print(Meter meter, double floor)
    {
        var table = new Table().Border(TableBorder.Markdown)
            .AddColumns(
                "scenario", "median ms", "p99 ms", "median / floor", "p99 / floor", "bytes a frame (mean)", "resident MB");
        foreach (var row in meter.Frames)
        {
            // Shifting by 20 bits turns bytes into whole mebibytes, rounded down: 209,715,200
            // becomes 200.
            table.AddRow(Invariant.Format(
                "{0}|{1:0.00}|{2:0.00}|{3:0.0}|{4:0.0}|{5} ({6})|{7}",
                row.Name, row.MedianMs, row.P99Ms, row.MedianMs / floor, row.P99Ms / floor,
                row.MedianBytes, row.MeanBytes, row.ResidentBytes >> 20).Split('|'));
        }

        // Widens a narrow or redirected console to 160 columns, so that the tables' rows aren't
        // wrapped.
        AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, 160);
        Console.WriteLine(Invariant.Format("The floor, one full-screen copy: {0:0.00} ms", floor));
        AnsiConsole.Write(table);
        if (meter.Moments.Count > 0)
        {
            AnsiConsole.Write(MomentTable(meter, floor));
        }

        meter.Notes.ForEach(Console.WriteLine);
    }
}
