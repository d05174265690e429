/*
 * Checks that the saved progress survives a kill at a random moment. The constructor seeds a store
 * in a temporary folder, and every later life continues from what the last one left there.
 * PlayAndKill reads the store, lets Rehearse record the mouse moves on a copy, replays a random
 * part of them in the real game, and then compares the store with the log. ReadStore also checks
 * that the stored figures agree with each other. Dispose ends the display and deletes the folder,
 * so it must come last.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Velmor.Common;
using Velmor.Tools.Games.UnblockRedTools;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Playthrough;

/// <param name="WasClose">The kill came within a second of a win or a change of the balance.</param>
internal sealed record Life(int Wins, int Payments, bool WasClose, string? Fault);

/// <summary>
/// One player whose real game is killed again and again. The game's log, which is written as things happen, is the witness
/// against which the store is checked.
/// </summary>
internal sealed class CrashVictim : IDisposable
{
    /// <summary>
    /// ReadStore expects experience to be this value plus the wins, so the constructor must store
    /// the same number.
    /// </summary>
    private const int FirstExperience = 200;

    private readonly VirtualDisplay display = new(500, 800);
    private readonly string folder = Directory.CreateTempSubdirectory("velmor-").FullName;
    private readonly string executable;
    private readonly Random random;

    /// <summary>
    /// The seed fixes the series of fractions at which the lives are cut short.
    /// </summary>
    public CrashVictim(string executable, int seed)
    {
        (this.executable, random) = (executable, new Random(seed));
        // The store is closed again before any game opens the same folder.
        using var store = OpenStore(new RecordedLog());
        store.SetInt(PlayDataKey.playerTExp, FirstExperience);
        store.SetInt(PlayDataKey.playerTCoin, 10_000);
    }

    /// <summary>
    /// A stored figure may be the last one logged more than a second before the end, or any logged
    /// within that second. If 9950 was logged five seconds before and 9900 half a second before,
    /// both pass, but the initial 10000 does not.
    /// </summary>
    public Life PlayAndKill()
    {
        var (before, _) = ReadStore();
        var script = Rehearse();
        var log = Path.Combine(folder, "log.txt");
        // Only this life's lines may count. Nothing happens when there is no log yet, as in the
        // first life.
        File.Delete(log);
        using (var game = new RealGame(executable, display, folder: folder))
        {
            game.WaitForLog("Main page");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // The fraction is at least 0 and below 1, so the cut can fall anywhere in the script.
            script.Replay(game, display, script.Seconds * random.NextDouble());
        }

        // Taken after the using block has disposed of the game, so the second is counted back from
        // its end.
        var aSecondBefore = DateTime.Now.AddSeconds(-1);
        var lines = File.ReadAllLines(log);
        var (coins, wins) = (History(lines, @"The balance is (\d+)"), History(lines, @"Game over (\d+)"));
        bool WasTrue(int stored, int initial, List<(DateTime At, int Value)> history) =>
            stored == history.Where(entry => entry.At < aSecondBefore).Select(entry => entry.Value).LastOrDefault(initial) ||
            history.Exists(entry => entry.At >= aSecondBefore && entry.Value == stored);

        var (after, damage) = ReadStore();
        // Damage to the store is reported first, then the first error in the log, and a mismatch
        // of figures only when neither was found.
        var fault = damage ?? Array.Find(lines, line => line.Contains(" ERR ", StringComparison.Ordinal)) ??
            (WasTrue(after.Coins, before.Coins, coins) && WasTrue(after.Wins, before.Wins, wins)
                ? null
                : $"{after} was stored after:\n{string.Join('\n', lines.TakeLast(8))}");
        return new Life(wins.Count, coins.Count, coins.Concat(wins).Any(entry => entry.At >= aSecondBefore), fault);
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The first 23 characters of a matching line must be its time, or parsing throws.
    /// </summary>
    private static List<(DateTime At, int Value)> History(string[] lines, string pattern) =>
    [
        .. from line in lines
           let match = Regex.Match(line, pattern)
           where match.Success
           select (DateTime.Parse(line[..23], CultureInfo.InvariantCulture), Invariant.ParseInt(match.Groups[1].Value)),
    ];

    /// <summary>Plays on a copy of the store, in a game without chance, to learn what the mouse must do.</summary>
    private TouchScript Rehearse()
    {
        using var app = new HeadlessApp(new HeadlessOptions { Now = DateTimeOffset.Now, TimeZone = TimeZoneInfo.Local });
        // The copy must be in place before Launch, and it keeps the rehearsal's wins and payments
        // out of the real store.
        File.Copy(Path.Combine(folder, Preferences.FileName), Path.Combine(app.Folder, Preferences.FileName));
        app.Launch();
        app.FinishLoading();
        return TouchScript.Record(app, () =>
        {
            app.Enter(GameStr.UnblockRed);
            for (var level = 0; level < 2; level++)
            {
                var player = new UnblockRedPlayer(app);
                player.BuyHint();
                app.Advance(0.5);
                player.Win();
                app.Tap("btnNextLevel");
                app.Advance(0.3);
            }
        });
    }

    /// <summary>A win moves the count, the experience and the level in one frame, so they can only be found in step.</summary>
    private ((int Coins, int Wins) Figures, string? Damage) ReadStore()
    {
        // Collects the warnings given while the store is opened and read; the first of them
        // becomes the damage.
        var log = new RecordedLog();
        using var store = OpenStore(log);
        var wins = store.GetInt(PlayDataKey.gameOverCount);
        var level = store.GetInt($"{PlayDataKey.gameLevel}IntArray{GetGameID(GameStr.UnblockRed) - 1}", fallback: 1);
        // After three wins the experience must be 203 and the level 4. The fallback of 1 covers a
        // store without any win.
        var isInStep = store.GetInt(PlayDataKey.playerTExp) == FirstExperience + wins && level == wins + 1;
        var damage = log.Warnings.Concat(store.Entries.Keys.Where(key => key.Contains(".damaged", StringComparison.Ordinal)));
        return ((store.GetInt(PlayDataKey.playerTCoin), wins),
            damage.FirstOrDefault() ?? (isInStep ? null : "A win was half stored."));
    }

    private Preferences OpenStore(RecordedLog log) => new(new PlayerFiles(folder), new Logger(log));
}
