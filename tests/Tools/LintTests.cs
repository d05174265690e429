/*
 * Feeds the lint checks working copies with known faults and compares the problems they report
 * with the expected ones. One group looks for names in markup and code that the data doesn't have,
 * the other holds translations against English and looks for words written straight into markup.
 * Each test writes its files first and then runs one check through a shared helper with a fresh
 * report. Sound entries stand beside the faulty ones, so a check that reports too much fails as
 * surely as one that misses something.
 */
using System.Text.Json;
using Velmor.Tools.Lint;

namespace Velmor.Tests.ToolsTests;

public sealed class LintTests
{
    [Fact]
    public void NamesThatTheDataLacksAreFoundAndNoOthers()
    {
        // Starts from the data, common and hub folders, so whatever the check finds in them
        // besides the planted faults also fails the test.
        using var copy = new WorkingCopy("data", "common", "hub");
        copy.Write("data/Sprite/torn.svg", """<svg viewBox="0 0 9 9"><path""");
        copy.Write("data/Deployment.json", """{"AppId":""");
        copy.Write("data/Languages/lang.json", "[1,2]");
        copy.Write("data/VRUK/Main/Unbuildable.xml", """<component><label on="noPages:1" /></component>""");
        // Sets one bad name of several kinds beside good ones: star1, the status controller and
        // the starOn picture exist, while the phrase, the later picture and the row don't.
        copy.Write("data/VRUK/Main/Probe.xml", """
            <component>
              <controller name="status" pages="2" />
              <label name="star1" say="Common.noPhrase" />
              <image src="ui://Main/starOn"><when on="status:1" src="ui://Main/noLaterPicture" /></image>
              <list name="list" item="NoRow" />
              <BtnWide name="btnGo" />
            </component>
            """);
        // Mixes missing names with ones that a simple search would wrongly report. "star{n}" is
        // good because star1 exists, "optional" is tested for null first, "btn" + "Go" adds up to
        // a real child, and madeInCode is added by the code itself. "moon{n}" matches nothing and
        // is reported as the pattern moon*. Of the two sounds only 13 is missing for TileConnect,
        // and it is reached through the parameter of Play.
        copy.Write("games/probe/Probe.cs", """
            using Orvane;
            using Velmor.Common;

            enum Sound { Pair = 51, OfAnotherArea = 13 }

            [XIB("NoView")]
            sealed class Lost : DXView;

            [XIB("Probe")]
            sealed class View : DXView
            {
                [OUTLET] Label star1, noOutlet;
                [OUTLET("btnGo.selected")] Controller selected;
                [OUTLET("btnGo.noPress")] Transition press;
            }

            sealed class Popup() : MyWindow("Probe")
            {
                static ResourceCache Cache => ResourceCache.Of(GlobalConfig.GameStr.TileConnect);

                static void Play(Sound sound) => Cache.GetAudio((int)sound);

                void Hide(string child) => Content[child].Visible = false;

                void Ask(int n, bool isOn, Loader icon)
                {
                    Hide(isOn ? "btnGo.title" : "btnHome");
                    Hide($"star{n}");
                    Hide($"moon{n}");
                    Content.Controller("status");
                    Content.Child<Button>("btnGo").Controller("status");
                    Content.Transition("noWave");
                    _ = Content.Find("optional") is null ? null : Content["optional"];
                    Play(Sound.Pair);
                    Play(Sound.OfAnotherArea);
                    Cache.GetSprite("noSprite");
                    ResourceHelper.GetPrefab("NoParticle");
                    LanguageHelper.Format("Common", "noText", n);
                    MainPackage.Create("NoPage");
                    ConfigurationReader.GetConfigFile("Game/none.json");
                    icon.Url = "ui://Main/star";
                    var grown = "btn";
                    grown += "Go";
                    Hide(grown);
                    Content.Add(new Label { Name = "madeInCode" });
                    Hide("madeInCode");
                }
            }
            """);
        // Each entry is a piece of an expected message. Names under btnGo carry its path, since
        // Probe has a status controller of its own and btnGo has none.
        string[] faults =
        [
            "torn.svg", "Deployment.json", "Languages/lang.json", "noPages", "Common.noPhrase", "noLaterPicture", "NoRow", "NoView", "Probe.noOutlet",
            "Probe.btnGo.noPress", "Probe.btnHome", "Probe.moon*", "Probe.btnGo.status", "Probe.noWave",
            "Audio/Game/TileConnect/13_*", "Sprite/Game/TileConnect/noSprite", "Prefab/Common/NoParticle", "Common.noText",
            "NoPage", "Game/none.json", "ui://Main/star",
        ];

        var problems = Problems(new NamesCheck(copy.Root));

        // The first line finds faults that were missed, the second finds false alarms. Neither
        // would do alone.
        Assert.All(faults, fault => Assert.Contains(problems, problem => problem.Contains(fault, StringComparison.Ordinal)));
        Assert.All(problems, problem => Assert.Contains(faults, fault => problem.Contains(fault, StringComparison.Ordinal)));
    }

    /// <summary>
    /// English has {0} and {1}. A translation may reorder them and add line breaks or direction
    /// marks, as the first row does, but "{0} de {0}" uses one twice and loses the other. A key
    /// given twice makes the whole file unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"A":{"b":"{1}\u200E de\n{0}"}}""", null)]
    [InlineData("""{"A":{}}""", "A.b is missing")]
    [InlineData("""{"A":{"b":"{0}{1}"},"C":{"d":"e"}}""", "C.d is spare")]
    [InlineData("""{"A":{"b":" "}}""", "A.b is empty")]
    [InlineData("""{"A":{"b":"{0} de {0}"}}""", "other placeholders")]
    [InlineData("""{"A":{"b":"{0} de {1}}"}}""", "stray brace")]
    [InlineData("""{"A":{"b":"{0}\u0378{1}"}}""", "U+0378")]
    [InlineData("""{"A":{"b":"{0}{1}","b":"{0}{1}"}}""", "can't be read")]
    public void ATranslationIsHeldAgainstEnglish(string french, string? fault)
    {
        using var copy = new WorkingCopy();
        copy.Write("LanguageText/en.json", """{"A":{"b":"{0} of {1}"}}""");
        copy.Write("LanguageText/fr.json", french);

        var problems = Problems(new TextsCheck(copy.Root, ["en", "fr"]));

        // A faulty row must give one problem and no more, so a single mistake may not set off a
        // second message.
        Assert.Equal(fault is null ? 0 : 1, problems.Count);
        Assert.All(problems, problem => Assert.Contains(fault!, problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// The forms needed depend on the language: Russian needs one, few, many and other, Arabic has
    /// all six, French needs many besides one and other, and Japanese has only other. An exact case
    /// such as =1 may be added to them but replaces none. A text that leaves out a needed form,
    /// names one the language lacks, or repeats one is a fault, as is a plain {0} where English
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("ru", "{0, plural, one {# монета} few {# монеты} many {# монет} other {# монеты}} за {1}", null)]
    [InlineData("ru", "{0, plural, one {# монета} many {# монет} other {# монеты}} за {1}", "lacks the form few")]
    [InlineData("ru", "{0, plural, one {# монета} two {# монеты} few {# монеты} many {# монет} other {# монеты}} за {1}",
        "has the form two, which this language doesn't have")]
    [InlineData("ru", "Монеты: {0} за {1}", "gives {0} no plural forms")]
    [InlineData("ru", "{0, plural, =1 {# монету} one {# монета} few {# монеты} many {# монет} other {# монеты}} за {1}", null)]
    [InlineData("ar", "{0, plural, zero {#} one {عملة} two {عملتان} few {# عملات} many {# عملة} other {# عملة}} {1}", null)]
    [InlineData("ar", "{0, plural, zero {#} one {عملة} few {# عملات} many {# عملة} other {# عملة}} {1}", "lacks the form two")]
    [InlineData("fr", "{0, plural, one {# pièce} other {# pièces}} pour {1}", "lacks the form many")]
    [InlineData("ja", "{0, plural, other {#コイン}}{1}", null)]
    [InlineData("ja", "{0, plural, one {#コイン} other {#コイン}}{1}", "has the form one")]
    [InlineData("ja", "{0, plural, other {#コイン} {1}", "malformed")]
    [InlineData("ja", "{0, plural, other #コイン} {1}", "malformed")]
    [InlineData("ja", "{0, plural, one {#コイン}} {1}", "other is missing")]
    [InlineData("ja", "{0, plural, other {#} other {#}} {1}", "comes twice")]
    [InlineData("ja", "{0, plurals, other {#コイン}} {1}", "malformed")]
    [InlineData("ja", "{0, plural, ones {#} other {#コイン}} {1}", "\"ones\" is no plural category")]
    [InlineData("en", "{0, plural, one {# coin} other {# coins}} for {1}", null)]
    [InlineData("en", "{0, plural, one {# coin} other {# coins} for {1}", "malformed")]
    public void ACountedTextHasTheFormsOfItsLanguage(string language, string text, string? fault)
    {
        using var copy = new WorkingCopy();
        copy.Write("LanguageText/en.json", """{"A":{"b":"{0, plural, one {# coin} other {# coins}} for {1}"}}""");
        // The serializer escapes quotes and foreign letters, so any text arrives as valid JSON and
        // a malformed plural isn't mistaken for a broken file.
        copy.Write($"LanguageText/{language}.json", JsonSerializer.Serialize(new { A = new { b = text } }));

        // For an English row the line above has replaced en.json with the text under test, and
        // Distinct keeps the language from being checked twice.
        var problems = Problems(new TextsCheck(copy.Root, [.. new[] { "en", language }.Distinct()]));

        Assert.Equal(fault is null ? 0 : 1, problems.Count);
        Assert.All(problems, problem => Assert.Contains($"{language}: A.b", problem, StringComparison.Ordinal));
        Assert.All(problems, problem => Assert.Contains(fault!, problem, StringComparison.Ordinal));
    }

    [Fact]
    public void MarkupThatWritesItsOwnWordsIsFound()
    {
        using var copy = new WorkingCopy();
        copy.Write("LanguageText/en.json", """{"A":{"b":"Free"}}""");
        copy.Write("VRUK/Main/shop/Offer.xml", """
            <component>
              <label name="count" text="0" />
              <label name="size" text="3×3 – 10×10" />
              <label name="free" say="A.b" />
              <BtnAd name="btnAd" text="FREE" />
              <BtnWide name="btnGo" title.text="Go" />
            </component>
            """);
        // This file and the loading page write words too, yet the count of two below shows that
        // neither is reported.
        copy.Write("VRUK/Main/sampler/Sampler.xml", """<component><label text="Ready" /></component>""");
        copy.Write("VRUK/Loading/LoadingPage.xml", """<component><label text="Velmor" /></component>""");

        var problems = Problems(new TextsCheck(copy.Root, ["en"]));

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, problem => problem.Contains("Offer.xml:5 writes \"FREE\"", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("Offer.xml:6 writes \"Go\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs the check with a new report, so problems from one run can't show up in another.
    /// </summary>
    private static IReadOnlyCollection<string> Problems(ILintCheck check)
    {
        var report = new LintReport();
        check.Run(report);
        return report.Problems;
    }
}
