/*
 * Checks that texts with a number in them read correctly in each language. The first test asks the
 * formatter alone which plural category it picks, and the second that it leaves digits as they
 * are. The third starts the app in a language and reads the game's own texts through
 * LanguageHelper, so it covers the translations as well as the rules. A failure in the third test
 * alone therefore points to a text or to its lookup, while one in the first points to the plural
 * rules.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

/// <summary>
/// A new language needs its own rows in the first test, and in the third if its nouns change with
/// the number. The second test finds it by itself.
/// </summary>
public sealed class CountedTextTests
{
    /// <summary>
    /// Each branch holds the name of its own category, so the filled text tells which one was
    /// chosen: 21 gives "one" in Russian but "other" in English. All six categories are present, so
    /// a wrong choice shows up under its own name instead of being hidden by the fallback to
    /// "other".
    /// </summary>
    private const string Probe = "{0, plural, zero {zero} one {one} two {two} few {few} many {many} other {other}}";

    /// <summary>
    /// The forms in each row of the noun test follow this order, so a change here means a change to
    /// all of those rows. The numbers are picked to tell the rules apart: in Russian 21 goes with 1
    /// while 11 goes with 5, in Polish 21 goes with 5, and in Arabic 3, 11 and 100 fall into three
    /// different categories.
    /// </summary>
    private static readonly int[] Numbers = [1, 2, 3, 5, 11, 21, 100];

    /// <summary>The example numbers that the plural rules themselves give for each category.</summary>
    [Theory]
    [InlineData("ar", "zero", "0")]
    [InlineData("ar", "one", "1")]
    [InlineData("ar", "two", "2")]
    [InlineData("ar", "few", "3 4 10 103 110 1003")]
    [InlineData("ar", "many", "11 26 99 111 1011")]
    [InlineData("ar", "other", "100 101 102 200 1000 100000")]
    [InlineData("bn", "one", "0 1")]
    [InlineData("bn", "other", "2 17 100 1000")]
    [InlineData("en", "one", "1")]
    [InlineData("en", "other", "0 2 16 100 1000")]
    [InlineData("fa", "one", "0 1")]
    [InlineData("fa", "other", "2 17 100")]
    [InlineData("fr", "one", "0 1")]
    [InlineData("fr", "many", "1000000 2000000")]
    [InlineData("fr", "other", "2 17 100 1000 1200000")]
    [InlineData("hi", "one", "0 1")]
    [InlineData("hi", "other", "2 17 100")]
    [InlineData("ja", "other", "0 1 15 100 1000")]
    [InlineData("ko", "other", "0 1 15 100 1000")]
    [InlineData("mr", "one", "1")]
    [InlineData("mr", "other", "0 2 16 100")]
    [InlineData("ms", "other", "0 1 15 100 1000")]
    [InlineData("my", "other", "0 1 15 100 1000")]
    [InlineData("pl", "one", "1")]
    [InlineData("pl", "few", "2 4 22 24 32 102 1002")]
    [InlineData("pl", "many", "0 5 12 14 19 21 100 112 1000 10000")]
    [InlineData("pt", "one", "0 1")]
    [InlineData("pt", "many", "1000000")]
    [InlineData("pt", "other", "2 17 100 1000")]
    [InlineData("ru", "one", "1 21 31 101 1001")]
    [InlineData("ru", "few", "2 4 22 24 102 1002")]
    [InlineData("ru", "many", "0 5 11 12 14 19 100 111 1000 10000")]
    [InlineData("te", "one", "1")]
    [InlineData("te", "other", "0 2 16 100")]
    [InlineData("tr", "one", "1")]
    [InlineData("tr", "other", "0 2 16 100")]
    [InlineData("uk", "one", "1 21 31 101 1001")]
    [InlineData("uk", "few", "2 4 22 24 102 1002")]
    [InlineData("uk", "many", "0 5 11 12 14 19 100 111 1000 10000")]
    [InlineData("vi", "other", "0 1 15 100 1000")]
    [InlineData("zh_CN", "other", "0 1 15 100 1000")]
    [InlineData("zh_TW", "other", "0 1 15 100 1000")]
    public void EachLanguageChoosesItsPluralCategoryByTheNumber(string language, string category, string numbers)
    {
        // Takes the language codes in the game's own spelling, such as "zh_CN" with an underscore.
        var formatter = new TextFormatter(language);

        // One row holds several numbers for the same category, and Assert.All tries them all
        // before it reports, so a single run lists every number that went wrong. The less obvious
        // ones matter most: in French 1000000 is "many" but 1200000 is "other", and in Russian 101
        // is "one" but 111 is "many".
        Assert.All(numbers.Split(' '), number => Assert.Equal(category, formatter.Fill(Probe, Invariant.ParseInt(number))));
    }

    /// <summary>
    /// Formatting by culture could group the digits, as in 1,234,567, or write them in another
    /// script, as is usual for some of these languages. Either would fail here.
    /// </summary>
    [Fact]
    public void NumbersInTextsKeepTheirDigitsInEveryLanguage()
    {
        // The number is written twice because it can enter a text in two ways, as a plain "{0}"
        // and as "#" inside a plural. The plural has only an "other" branch, which serves whatever
        // category the language picks for 1234567.
        Assert.All(GlobalConfig.LanguageText, row =>
            Assert.Equal("1234567 1234567", new TextFormatter(row.Code).Fill("{0} {0, plural, other {#}}", 1234567)));
    }

    /// <param name="frame">The text with "{}" where the counted words stand.</param>
    /// <param name="forms">The counted words for 1, 2, 3, 5, 11, 21 and 100.</param>
    [Theory]
    [InlineData("ru", "NoCoinWin", "item_2", "Посмотри короткое видео и получи {}.",
        "1 монету|2 монеты|3 монеты|5 монет|11 монет|21 монету|100 монет")]
    [InlineData("ru", "FreeGiftWin", "item_4", "{}", "1 монета|2 монеты|3 монеты|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("ru", "StoreWin", "item_2", "{} за видео", "1 монета|2 монеты|3 монеты|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("ru", "DailyBonusWin", "item_4", "{}", "1 монета|2 монеты|3 монеты|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("ru", "TaskWin2", "item_11", "Сыграй {}", "1 партию|2 партии|3 партии|5 партий|11 партий|21 партию|100 партий")]
    [InlineData("ru", "TaskWin2", "item_13", "Проведи в игре {}",
        "1 минуту|2 минуты|3 минуты|5 минут|11 минут|21 минуту|100 минут")]
    [InlineData("ru", "TaskWin2", "item_16", "Пройди {}",
        "1 уровень|2 уровня|3 уровня|5 уровней|11 уровней|21 уровень|100 уровней")]
    [InlineData("ru", "TaskWin2", "item_17", "Возьми {}",
        "1 подсказку или бустер|2 подсказки или бустера|3 подсказки или бустера|5 подсказок или бустеров|" +
        "11 подсказок или бустеров|21 подсказку или бустер|100 подсказок или бустеров")]
    [InlineData("ru", "TaskWin2", "item_20", "Набери в сумме {}", "1 очко|2 очка|3 очка|5 очков|11 очков|21 очко|100 очков")]
    [InlineData("uk", "NoCoinWin", "item_2", "Переглянь коротке відео й отримай {}.",
        "1 монету|2 монети|3 монети|5 монет|11 монет|21 монету|100 монет")]
    [InlineData("uk", "FreeGiftWin", "item_4", "{}", "1 монета|2 монети|3 монети|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("uk", "StoreWin", "item_2", "{} за відео", "1 монета|2 монети|3 монети|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("uk", "DailyBonusWin", "item_4", "{}", "1 монета|2 монети|3 монети|5 монет|11 монет|21 монета|100 монет")]
    [InlineData("uk", "TaskWin2", "item_11", "Зіграй {}", "1 партію|2 партії|3 партії|5 партій|11 партій|21 партію|100 партій")]
    [InlineData("uk", "TaskWin2", "item_13", "Проведи у грі {}",
        "1 хвилину|2 хвилини|3 хвилини|5 хвилин|11 хвилин|21 хвилину|100 хвилин")]
    [InlineData("uk", "TaskWin2", "item_16", "Пройди {}", "1 рівень|2 рівні|3 рівні|5 рівнів|11 рівнів|21 рівень|100 рівнів")]
    [InlineData("uk", "TaskWin2", "item_17", "Візьми {}",
        "1 підказку або бустер|2 підказки або бустери|3 підказки або бустери|5 підказок або бустерів|" +
        "11 підказок або бустерів|21 підказку або бустер|100 підказок або бустерів")]
    [InlineData("uk", "TaskWin2", "item_20", "Набери загалом {}", "1 очко|2 очки|3 очки|5 очок|11 очок|21 очко|100 очок")]
    [InlineData("pl", "NoCoinWin", "item_2", "Obejrzyj krótki film i zgarnij {}.",
        "1 monetę|2 monety|3 monety|5 monet|11 monet|21 monet|100 monet")]
    [InlineData("pl", "FreeGiftWin", "item_4", "{}", "1 moneta|2 monety|3 monety|5 monet|11 monet|21 monet|100 monet")]
    [InlineData("pl", "StoreWin", "item_2", "{} za film", "1 moneta|2 monety|3 monety|5 monet|11 monet|21 monet|100 monet")]
    [InlineData("pl", "DailyBonusWin", "item_4", "{}", "1 moneta|2 monety|3 monety|5 monet|11 monet|21 monet|100 monet")]
    [InlineData("pl", "TaskWin2", "item_11", "Ukończ {}", "1 grę|2 gry|3 gry|5 gier|11 gier|21 gier|100 gier")]
    [InlineData("pl", "TaskWin2", "item_13", "Graj przez {}", "1 minutę|2 minuty|3 minuty|5 minut|11 minut|21 minut|100 minut")]
    [InlineData("pl", "TaskWin2", "item_16", "Ukończ {}",
        "1 poziom|2 poziomy|3 poziomy|5 poziomów|11 poziomów|21 poziomów|100 poziomów")]
    [InlineData("pl", "TaskWin2", "item_17", "Użyj {}",
        "1 podpowiedzi lub narzędzia|2 podpowiedzi lub narzędzi|3 podpowiedzi lub narzędzi|5 podpowiedzi lub narzędzi|" +
        "11 podpowiedzi lub narzędzi|21 podpowiedzi lub narzędzi|100 podpowiedzi lub narzędzi")]
    [InlineData("pl", "TaskWin2", "item_20", "Zdobądź łącznie {}",
        "1 punkt|2 punkty|3 punkty|5 punktów|11 punktów|21 punktów|100 punktów")]
    [InlineData("ar", "NoCoinWin", "item_2", "شاهد فيديو قصيرًا واحصل على {}.",
        "عملة واحدة|عملتين|3 عملات|5 عملات|11 عملة|21 عملة|100 عملة")]
    [InlineData("ar", "FreeGiftWin", "item_4", "{}", "عملة واحدة|عملتان|3 عملات|5 عملات|11 عملة|21 عملة|100 عملة")]
    [InlineData("ar", "StoreWin", "item_2", "{} مقابل فيديو", "عملة واحدة|عملتان|3 عملات|5 عملات|11 عملة|21 عملة|100 عملة")]
    [InlineData("ar", "DailyBonusWin", "item_4", "{}", "عملة واحدة|عملتان|3 عملات|5 عملات|11 عملة|21 عملة|100 عملة")]
    [InlineData("ar", "TaskWin2", "item_11", "أنهِ {}", "جولة واحدة|جولتين|3 جولات|5 جولات|11 جولة|21 جولة|100 جولة")]
    [InlineData("ar", "TaskWin2", "item_13", "العب لمدة {}",
        "دقيقة واحدة|دقيقتين|3 دقائق|5 دقائق|11 دقيقة|21 دقيقة|100 دقيقة")]
    [InlineData("ar", "TaskWin2", "item_16", "أكمل {}", "مرحلة واحدة|مرحلتين|3 مراحل|5 مراحل|11 مرحلة|21 مرحلة|100 مرحلة")]
    [InlineData("ar", "TaskWin2", "item_17", "استخدم التلميحات أو الأدوات {}",
        "مرة واحدة|مرتين|3 مرات|5 مرات|11 مرة|21 مرة|100 مرة")]
    [InlineData("ar", "TaskWin2", "item_20", "اجمع {}", "نقطة واحدة|نقطتين|3 نقاط|5 نقاط|11 نقطة|21 نقطة|100 نقطة")]
    public void ACountedNounTakesItsFormForTheNumber(string language, string section, string item, string frame, string forms)
    {
        // The texts are looked up for the language of the running app, so each row starts one of
        // its own. It has no games, as only the hub's texts are read.
        using var app = HeadlessApp.Start(new HeadlessOptions { Locale = (language, ""), Games = () => [] });

        // Builds the seven whole sentences and compares them in order, so a row with a form too
        // few or too many fails too. For the Russian "{} за видео", the number 2 must give "2
        // монеты за видео". The same noun comes back in several rows because its case depends on
        // the sentence: 1 is "1 монету" after a verb but "1 монета" when it stands alone. Arabic
        // writes 1 and 2 in words, so those forms hold no digit.
        Assert.Equal(
            forms.Split('|').Select(words => frame.Replace("{}", words, StringComparison.Ordinal)),
            Numbers.Select(number => LanguageHelper.Format(section, item, number)));
    }
}
