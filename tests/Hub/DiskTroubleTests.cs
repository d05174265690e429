/*
 * Tests what the player is told when progress can't be written, both for the preferences database
 * and for the game record file. Each test makes real writes fail in the app's folder, waits for
 * the warning window, then removes the obstacle and checks that a later write succeeds. The
 * database is made to fail by a trigger, set up through a second connection beside the app's own.
 */
using DidezOre;
using Microsoft.Data.Sqlite;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class DiskTroubleTests
{
    private const string Window = "PopUpDataFault";

    [Fact]
    public void ProgressThatCantBeSavedIsToldOnceUntilASaveWorksAgain()
    {
        using var app = HeadlessApp.Start();

        Fill(app, isFull: true);
        app.SetCoins(150);
        app.Advance(0.5);
        Assert.Contains("can't be saved", app.TextOf($"{Window}.textLabel"), StringComparison.Ordinal);
        app.Tap($"{Window}.btnOk");
        // Saving still fails for this new value, but the player has already been told, so the
        // window must stay away.
        app.SetCoins(160);
        app.Advance(3);
        Assert.False(app.Shows(Window));

        Fill(app, isFull: false);
        // Nothing is changed after the disk recovers, so 160 can only arrive because the app tries
        // the failed save again by itself.
        app.Advance(1.5);
        Assert.Equal(160L, Sql(app, "SELECT value FROM prefs WHERE key = 'playerTCoin'"));
        Fill(app, isFull: true);
        app.SetCoins(170);
        app.Advance(0.5);
        Assert.True(app.Shows(Window));
        // One warning belongs to each run of failures, not to each failed attempt, so the retries
        // in between add none.
        Assert.Equal(2, app.Log.Warnings.Count(line => line.Contains("could not be saved", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGameRecordFileThatCantBeWrittenIsToldTooAndItsNextWriteEndsTheFailure()
    {
        using var app = HeadlessApp.Start();
        var draft = Path.Combine(app.Folder, UserFile.Name + ".new");

        // Where the file's draft should be written there stands a folder, which no write can replace.
        Directory.CreateDirectory(draft);
        app.OpenLevel(GlobalConfig.GameStr.DidezOre, 1);
        app.AdvanceUntil(() => app.Shows(Window));
        Assert.Contains("can't be saved", app.TextOf($"{Window}.textLabel"), StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(app.Folder, UserFile.Name)));

        // This delete works only on an empty folder, so it would also fail if something had been
        // written inside.
        Directory.Delete(draft);
        UserFile.GetInstance().Save();
        Assert.True(File.Exists(Path.Combine(app.Folder, UserFile.Name)));
        Assert.False(app.Runtime.PlayerFiles.IsFailingToWrite);
    }

    /// <summary>
    /// The trigger becomes part of the database file and so affects the app's connection too. It
    /// stops inserts but not reads. Calls must alternate between full and not full, as creating a
    /// trigger that exists or dropping one that doesn't is an error.
    /// </summary>
    private static void Fill(HeadlessApp app, bool isFull) => Sql(app, isFull
        ? "CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END"
        : "DROP TRIGGER full");

    private static object? Sql(HeadlessApp app, string text)
    {
        // Without pooling the file is released as soon as the connection is disposed, and no open
        // handle lingers in the app's folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(app.Folder, Preferences.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
