/*
 * Checks that StartRefusal words a PlayerFolderException for the player, by whether the folder is
 * held elsewhere.
 */
using Velmor.Desktop;

namespace Velmor.Tests.Desktop;

public sealed class StartRefusalTests
{
    [Theory]
    [InlineData("Another copy is already running on /home/a/velmor-puzzles.", true, "is open already")]
    [InlineData("/home/a/velmor-puzzles/prefs.db can't be opened: SQLite Error 10: 'disk I/O error'.", false, "can't be kept in")]
    [InlineData("The data folder /home/a/velmor-puzzles can't be written: Permission denied", false, "can't be kept in")]
    public void ARefusalOfTheFolderIsSaidInWordsThatLeadThePlayerOn(string line, bool isHeldElsewhere, string words)
    {
        var said = StartRefusal.InPlainWords(new PlayerFolderException(line, isHeldElsewhere), Path.GetTempPath());

        Assert.Contains(words, said, StringComparison.Ordinal);
        // "I/O" and "denied" stand in the second and third lines above, so these checks fail if
        // the exception's own message is passed on.
        Assert.DoesNotContain("I/O", said, StringComparison.Ordinal);
        Assert.DoesNotContain("denied", said, StringComparison.Ordinal);
    }
}
