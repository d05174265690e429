/*
 * Checks which language a launch picks and what a text falls back to when its language file lacks
 * it or can't be used. The tests start a headless app, some of them on a working copy of the data
 * whose language files they rewrite first, and then read through LanguageHelper, the store and the
 * log. The files must be changed before the app or SetLanguage loads them.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

public sealed class LanguageTests
{
    /// <summary>
    /// A stored id outside the table is passed over: 20 gives way to the device's Vietnamese, 19,
    /// and -7 with an unlisted German device ends at 0, English. With null, no id is stored at all.
    /// </summary>
    [Theory]
    [InlineData("fr", "CA", null, 7)]
    [InlineData("zh", "TW", null, 2)]
    [InlineData("zh", "HK", null, 1)]
    [InlineData("de", "DE", null, 0)]
    [InlineData("fr", "FR", 1, 1)]
    [InlineData("vi", "VN", 20, 19)]
    [InlineData("de", "DE", -7, 0)]
    public void AStoredLanguageOfTheTableComesFirstThenTheDevicesThenEnglish(
        string language, string country, int? stored, int chosen)
    {
        using var app = HeadlessApp.Start(new HeadlessOptions { Locale = (language, country) }, store =>
        {
            if (stored is { } id)
            {
                store.SetInt("languageId", id);
            }
        });

        // The choice is written back to the store and its code is handed to the kit, so both must
        // agree.
        Assert.Equal(
            (chosen, GlobalConfig.LanguageText[chosen].Code), (app.Store.GetInt("languageId"), app.Runtime.Kit.Language));
    }

    [Fact]
    public void AMissingTextFallsBackToEnglishThenToItsKeyAndIsLoggedOnce()
    {
        using var copy = WorkingCopy.OfTheHubsData();
        copy.Write("data/LanguageText/fr.json", """{"TaskWin2":{"item_1":"Cadeau"}}""");
        using var app = HeadlessApp.Start(copy.WithoutGames with { Locale = ("fr", "FR") });

        Assert.Equal("Cadeau", GlobalConfig.TaskText["task_SpecialGift"].Title);
        // Reading twice shows that the second miss logs nothing. "OK" is both the key and the
        // English text, so the log tells the two fallbacks apart: a warning when English has the
        // text, an error when the key itself is returned.
        Assert.All([1, 2], _ =>
            Assert.Equal(("OK", "nothing"), (LanguageHelper.GetText("Common", "OK"), LanguageHelper.GetText("No", "nothing"))));
        Assert.Single(app.Log.Warnings, line => line.Contains("Common.OK", StringComparison.Ordinal));
        Assert.Contains("No.nothing", Assert.Single(app.Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// The three rows are a missing file, an empty one and JSON that is cut short. The stored id
    /// stays 5, so the player's choice is not overwritten by the fallback.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"Common":[""")]
    public void ALanguageFileThatCantBeReadGivesChineseAndKeepsTheChoice(string? file)
    {
        using var copy = WorkingCopy.OfTheHubsData();
        copy.Write("data/LanguageText/zh_CN.json", """{"Common":{"OK":"好"}}""");
        copy.Write("data/LanguageText/bn.json", file ?? "");
        if (file is null)
        {
            File.Delete(copy.PathOf("data/LanguageText/bn.json"));
        }

        using var app = HeadlessApp.Start(copy.WithoutGames);
        app.Store.SetInt("languageId", 5);
        LanguageHelper.SetLanguage();

        Assert.Equal(("好", 5), (LanguageHelper.GetText("Common", "OK"), app.Store.GetInt("languageId")));
    }

    /// <summary>
    /// These rows are valid JSON of the wrong structure, which leads to English instead of Chinese.
    /// The Chinese file is given a different text for OK so that the two outcomes can't be
    /// confused.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("""{"Common":["OK"]}""")]
    [InlineData("""{"Common":{"OK":7}}""")]
    public void ALanguageFileOfTheWrongShapeGivesEnglishAndKeepsTheChoice(string file)
    {
        using var copy = WorkingCopy.OfTheHubsData();
        copy.Write("data/LanguageText/zh_CN.json", """{"Common":{"OK":"好"}}""");
        copy.Write("data/LanguageText/bn.json", file);

        using var app = HeadlessApp.Start(copy.WithoutGames);
        app.Store.SetInt("languageId", 5);
        LanguageHelper.SetLanguage();

        Assert.Equal(("OK", 5), (LanguageHelper.GetText("Common", "OK"), app.Store.GetInt("languageId")));
    }
}
