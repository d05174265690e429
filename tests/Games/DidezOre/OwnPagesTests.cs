/*
 * Checks the vocabulary's fallback to English, the choice of a first language from the device's
 * culture, and the paging of the level list.
 */
using System.Globalization;
using DidezOre;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class OwnPagesTests
{
    /// <summary>
    /// Holds two kinds of gap: empty translations, and a number where the Japanese text belongs,
    /// which makes Japanese read "Go".
    /// </summary>
    private const string Vocabulary = """
        {"Original": {"English": "", "German": "", "Japanese": ""}, "Play": {"English": "Go", "German": "Los", "Japanese": 3}}
        """;

    [Theory]
    [InlineData(Lang.de, "Los", Lang.jp, "ui://Main/Play_en")]
    [InlineData(Lang.jp, "Go", Lang.en, "ui://Main/Play_ja")]
    [InlineData(Lang.fi, "Go", Lang.en, "ui://Main/Play_en")]
    public void TheVocabularyFallsBackOnEnglish(string lang, string play, string next, string image)
    {
        var words = new LanguageUtilities(Vocabulary, UserData.Create(lang));

        Assert.Equal((play, next, image), (words.Convert("Play"), words.NextLang(), words.LangImage("Play")));
        Assert.Equal("Unknown 4", words.LangFormat("Unknown {0}", 4));
    }

    [Theory]
    [InlineData("pt-BR", Lang.pt)]
    [InlineData("zh-CN", Lang.zh_cn)]
    [InlineData("zh-TW", Lang.zh_tw)]
    [InlineData("hi-IN", Lang.en)]
    public void TheDeviceChoosesTheFirstLanguage(string culture, string lang) =>
        Assert.Equal(lang, LanguageUtilities.DefaultLanguage(new CultureInfo(culture)));

    /// <summary>
    /// The rows fit pages of 30 counted from stage 0. Stage 389 closes the page from 360, and the
    /// next starts at 390, within the 400 passed. After stage 390 the next page starts at 420, past
    /// the marker, and 780 to 799 leaves 20.
    /// </summary>
    [Theory]
    [InlineData(389, 400, 30, true)]
    [InlineData(390, 400, 30, false)]
    [InlineData(799, 5000, 20, false)]
    public void TheLevelListEndsAtTheMarkerOrTheLastLevel(int stage, int passed, int items, bool hasNext) =>
        Assert.Equal((items, hasNext), (LevelPage.Of(stage).ItemCount, LevelPage.Of(stage).HasNext(passed)));
}
