/*
 * Feeds FileLog far more text than it may keep, both as messages and as exceptions, and checks the
 * size, number and content of the files left.
 */
using Velmor.Desktop;

namespace Velmor.Tests.Desktop;

public sealed class FileLogTests
{
    [Fact]
    public void HoweverLongTheLinesTheLogStaysWithinTwoSmallFilesAndKeepsTheNewest()
    {
        var folder = Directory.CreateTempSubdirectory("velmor-log-");
        // Each element takes 5 characters with its comma but 8 bytes in UTF-8, so a record has
        // about 15 million characters and 24 million bytes, and a limit that counted characters
        // would be overrun.
        var record = "[" + string.Join(',', Enumerable.Repeat("\"\u00e9\u4e00\"", 3_000_000)) + "]";
        using (var log = new FileLog(Path.Combine(folder.FullName, "log.txt")))
        {
            for (var resume = 0; resume < 5; resume++)
            {
                log.Write(LogLevel.Info, $"Record_Mahjong: {record}", null);
                log.Write(LogLevel.Warning, $"resume {resume.ToText()}", new InvalidDataException(record));
            }
        }

        var files = folder.GetFiles();
        var kept = string.Concat(files.Select(file => File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
        Assert.InRange(files.Length, 1, 2);
        Assert.All(files, file => Assert.InRange(file.Length, 1, FileLog.MostBytes));
        Assert.Contains("WRN resume 4", kept, StringComparison.Ordinal);
        Assert.Contains("more characters)", kept, StringComparison.Ordinal);
    }
}
