/*
 * Checks how text is shaped, ordered, fitted and drawn. Most tests call SetText on the engine's
 * Kit and compare the width, font size or offset of the result, so they measure rather than look
 * at letters. Where the order on the line matters, coloured words are drawn and found again by
 * their pixels. The fonts come from the machine: the test of letter forms expects the Noto Sans
 * CJK families to be installed.
 */
using SkiaSharp;

namespace Velmor.Tests.Engine;

/// <summary>These also guard the pairing of the layout library with a newer Skia than it was built for.</summary>
public sealed class TextTests
{
    private static readonly Vector2 Room = new(1000, 400);

    /// <summary>
    /// The Arabic letters are held apart by zero-width non-joiners; the other pairs lack the sign
    /// that joins two consonants. Where shaping works, the joined form is at least 15 percent
    /// narrower. The lower limit of 1 catches a text that was not set at all.
    /// </summary>
    [Theory]
    [InlineData("سلام عليكم", "س\u200Cل\u200Cا\u200Cم ع\u200Cل\u200Cي\u200Cك\u200Cم")]
    [InlineData("क्ष", "कष")]
    [InlineData("ক্ক", "কক")]
    [InlineData("త్త", "తత")]
    [InlineData("က္က", "ကက")]
    public void LettersJoinIntoNarrowerForms(string joined, string apart)
    {
        using var engine = new BareEngine();
        float Width(string text) => engine.Runtime.Kit.SetText(text, new TextStyle(), Room).Width;

        Assert.InRange(Width(joined), 1, Width(apart) * 0.85f);
    }

    [Fact]
    public void ARightToLeftLineBeginsOnTheRight()
    {
        using var engine = new BareEngine();
        const string Line = "[color=#FF0000]المستوى[/color] [color=#00FF00]12[/color]";
        engine.Show($"""<label box="0,0,1080,200" fontSize="100" text="{Line}" />""");

        using var picture = engine.Screenshot();
        // The index modulo the picture's width of 1080 is the column. Only pixels of the exact
        // colour count, which leaves out blended edges, and Average throws if a word was not
        // drawn.
        double MeanX(SKColor color) =>
            picture.Pixels.Index().Where(pixel => pixel.Item == color).Average(pixel => pixel.Index % 1080);

        // The red word is written first, so in a right-to-left line it has to stand further right
        // than the number.
        Assert.True(MeanX(SKColors.Red) > MeanX(SKColors.Lime));
    }

    /// <summary>
    /// One character, four regional shapes. English has no form of its own and gets the simplified
    /// Chinese one.
    /// </summary>
    [Theory]
    [InlineData("ja", "Noto Sans CJK JP")]
    [InlineData("ko", "Noto Sans CJK KR")]
    [InlineData("zh_TW", "Noto Sans CJK TC")]
    [InlineData("en", "Noto Sans CJK SC")]
    public void EachLanguageGetsItsOwnLetterForms(string language, string family) =>
        Assert.Equal(family, Fonts.ForCharacter('骨', language)?.FamilyName);

    /// <summary>
    /// Shrinking is expected in three cases: a long line that may not wrap, a single word too wide
    /// for the box, and so many words that the wrapped lines become too tall.
    /// </summary>
    [Theory]
    [InlineData("Short", false, true)]
    [InlineData("A line that is far too long for its box", false, false)]
    [InlineData("Two short lines fit in here", true, true)]
    [InlineData("Donaudampfschifffahrt", true, false)]
    [InlineData("One two three four five six seven eight nine ten eleven twelve", true, false)]
    public void ATextShrinksOnlyWhenItMustAndStaysInItsBox(string text, bool wraps, bool keepsItsSize)
    {
        using var engine = new BareEngine();
        var box = new Vector2(340, 110);

        var set = engine.Runtime.Kit.SetText(text, new TextStyle { Size = 40, Wraps = wraps }, box);

        Assert.Equal(keepsItsSize, set.FontSize == 40);
        // Six pixels of overhang are allowed on each side of the box.
        Assert.True(Vector2.GreaterThanAll(set.Offset, new(-6)));
        Assert.True(Vector2.LessThanAll(set.Offset + set.Size, box + new Vector2(6)));
    }

    [Fact]
    public void ASizeTagEnlargesOnlyItsOwnSpanAndOtherBracketsAreText()
    {
        using var engine = new BareEngine();
        float Width(string text) => engine.Runtime.Kit.SetText(text, new TextStyle { Size = 35 }, Room).Width;

        // 70 is twice the base size of 35, so the tagged pair is as wide as two plain ones and the
        // untagged pair adds the third.
        Assert.Equal(Width("00") * 3, Width("[size=70]00[/size]00"), 1f);
        // An unknown tag is set as ordinary characters, which makes the line much wider than its
        // two digits.
        Assert.True(Width("[big]00") > Width("00") * 2);
    }

    [Fact]
    public void OddTextsAndBoxesAreDrawnWithoutAFault()
    {
        using var engine = new BareEngine();
        // Among these are half of a surrogate pair, a joiner with an accent but no letter, a
        // direction override before a null character, and a size tag that is not closed.
        string[] texts = [" ", "\n", "a\r\n\tb\n", "[/size]", "\uD83D", "\U0001F600\u200D\u0301", "\u202Ea\0", "[size=999]W W"];
        foreach (var text in texts)
        {
            foreach (var (side, wraps) in new[] { (0, false), (0, true), (3, true), (300, false), (300, true) })
            {
                engine.Runtime.Stage.Add(new Label { Text = text, Size = new(side), Style = new() { Wraps = wraps } });
            }
        }

        // This is the actual check: all labels are set and painted here, and the test passes if
        // nothing throws.
        engine.Screenshot().Dispose();
    }
}
