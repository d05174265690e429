/*
 * Kills the built game over and over while it is played, and sums up what each life reports. The
 * game is built once, and the kills are divided among victims that run side by side. Any fault
 * makes the command return 1.
 */
using System.CommandLine;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Playthrough;

public sealed class CrashCommand : IDevCommand
{
    /// <summary>
    /// 60 kills make shares of 25, 25 and 10, each for one victim.
    /// </summary>
    private const int KillsPerPlayer = 25;

    public Command Describe()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200, HelpName = "N" };
        var command = new Command("crash", "Kill the real game at random moments of play, and check what it had saved.")
        {
            kills,
        };
        command.SetAction(parsed =>
        {
            var executable = RealGame.BuildAsPlayersGetIt();
            var shares = Enumerable.Range(0, parsed.GetValue(kills)).Chunk(KillsPerPlayer).ToList();
            var lives = Work.InParallel("Killing", shares.Count, seed =>
            {
                using var victim = new CrashVictim(executable, seed);
                // One victim goes through its whole share in turn, one life after another; the
                // numbers in the share only set how many.
                return Array.ConvertAll(shares[seed], _ => victim.PlayAndKill());
            }).SelectMany(share => share).ToList();
            // OfType drops the nulls of the lives that had no fault.
            var faults = lives.Select(life => life.Fault).OfType<string>().ToList();
            faults.ForEach(Console.WriteLine);
            Console.WriteLine(
                $"{lives.Count} kills, {faults.Count} faults. The lives held {lives.Sum(life => life.Wins)} wins and " +
                $"{lives.Sum(life => life.Payments)} changes of the balance; " +
                $"{lives.Count(life => life.WasClose)} ended within a second of one.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
