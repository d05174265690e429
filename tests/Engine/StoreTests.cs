/*
 * Checks Preferences against a real SQLite file in a temporary folder. xUnit makes a new instance
 * of the class for each case, so each has its own folder and log. Open starts a store on that
 * folder, and opening again after disposal shows what reached the disk. Sql looks at the same
 * file, or interferes with it, through a separate connection that bypasses the store.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Engine;

public sealed class StoreTests : IDisposable
{
    private readonly PlayerFiles files = new(Directory.CreateTempSubdirectory("velmor-").FullName);
    private readonly RecordedLog log = new();

    private string StoreFile => files.PathOf("prefs.db");

    [Fact]
    public void ValuesComeBackInTheirOwnTypes()
    {
        using (var store = Open())
        {
            store.SetInt("int", -7);
            store.SetFloat("float", 2);
            // The quote in the key would break a statement put together from text, and the value
            // looks like a number but must come back as a string.
            store.SetString("text'); --", "12");
            store.SetInt("gone", 1);
            // Puts "gone" into the file, so that removing it has to delete a stored row. That
            // removal gets no commit of its own and relies on the store being disposed.
            store.Commit(0);
            store.Remove("gone");
        }

        using var reopened = Open();
        Assert.Equal(new Dictionary<string, object> { ["int"] = -7, ["float"] = 2f, ["text'); --"] = "12" }, reopened.Entries);
        // The whole number 2 was set as a float and must be stored as real, or it would come back
        // as an int.
        Assert.Equal("integer real text", Sql("SELECT group_concat(t, ' ') FROM (SELECT typeof(value) t FROM prefs ORDER BY t)"));
    }

    /// <summary>
    /// The first case wipes the 100 bytes of the SQLite header. The second leaves the header intact
    /// and damages 4096 bytes further in, so a look at the start of the file is not enough.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(4096, 4096)]
    public void ADamagedFileIsKeptAndTheStoreStartsAfresh(int from, int length)
    {
        using (var store = Open())
        {
            store.SetInt("coins", 5);
        }

        var damaged = File.ReadAllBytes(StoreFile);
        damaged.AsSpan(from, length).Fill(0xAB);
        File.WriteAllBytes(StoreFile, damaged);

        using var fresh = Open();
        Assert.Empty(fresh.Entries);
        // The damaged file must survive unchanged under its new name, so that its content is not
        // lost.
        Assert.Equal(damaged, File.ReadAllBytes(StoreFile + ".damaged-1"));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void AFailedWriteStoresNothingOfItsFrameAndIsTriedAgain()
    {
        using var store = Open();
        // In SQLite, FAIL stops the statement but leaves earlier changes of the transaction in
        // place. The row for "coins" disappears only if the store rolls back the whole frame
        // itself.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'hat' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        store.SetInt("coins", 70);
        store.SetInt("hat", 1);

        store.Commit(0);
        store.Commit(2);
        // Nothing is in the file, the value is still readable from memory, and two commits have
        // led to a single warning.
        Assert.Equal((0L, 70, 1), (Sql("SELECT count(*) FROM prefs"), store.GetInt("coins"), log.Warnings.Count));

        Sql("DROP TRIGGER full");
        store.Commit(4);
        // Neither value was set again, so the store must have held on to both until a commit
        // succeeded.
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void AProcessKilledWhileWritingLeavesAWholeFrameOrNone()
    {
        for (var round = 0; round < 8; round++)
        {
            var tools = Path.Combine(AppContext.BaseDirectory, "dev.dll");
            var start = new ProcessStartInfo("dotnet", [tools, "scribble", files.Folder]);
            start.RedirectStandardOutput = true;
            using var writer = Process.Start(start)!;
            // Reads 3 to 52 reported numbers, more in each round, and keeps the highest. Together
            // with the spin below, this moves the kill to a different point of the writing.
            var committed = Enumerable.Range(0, 3 + (round * 7)).Max(_ => Invariant.ParseInt(writer.StandardOutput.ReadLine()));
            Thread.SpinWait(round * 4000);
            writer.Kill();
            // The killed process must be gone before the store opens the file it was writing.
            writer.WaitForExit();

            using var store = Open();
            Assert.Equal(ScribbleCommand.Keys, store.Entries.Count);
            // A single distinct value means that no frame was stored in part. Being at least the
            // highest number reported means that no reported frame was lost.
            Assert.True((int)Assert.Single(store.Entries.Values.Distinct()) >= committed);
        }
    }

    public void Dispose() => Directory.Delete(files.Folder, recursive: true);

    private Preferences Open() => new(files, new Logger(log));

    private object? Sql(string text)
    {
        // Without pooling, disposing the connection really closes the file, so it does not get in
        // the way of the store or of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
