/*
 * Checks the typing effect of the tutorial tips, first on the growing texts that
 * Typewriter.SubInfo returns and then on the pixels the popup draws. The second test walks the
 * same list in step with the popup, one entry for each 0.1 seconds. Ink turns a drawn picture into
 * a set of pixel numbers, so growth can be checked as one set containing another.
 */
using SkiaSharp;
using Trigon;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.TrigonTests;

public sealed class TypedTipTests
{
    /// <param name="signs">A text, with a bar wherever typing may pause.</param>
    [Theory]
    [InlineData("G|o| |e\u0301|😀|!")]
    [InlineData("क्षे|त्र| |भ|रें")]
    [InlineData("क्\u200Dष|क्| |क")]
    [InlineData("ত্রি|ভু|জ| |পূ|র্ণ")]
    [InlineData("త్రి|భు|జా|న్ని")]
    [InlineData("ကြော|င်း| |က|မ္ဘာ")]
    public void TypingNeverStopsInsideAWrittenSign(string signs)
    {
        var parts = signs.Split('|');

        // The expected entries are growing prefixes: "G|o" stands for "G" and then "Go". Accents,
        // vowel signs and joined consonants must arrive together with their letter.
        Assert.Equal(parts.Select((_, last) => string.Concat(parts[..(last + 1)])), Typewriter.SubInfo(string.Concat(parts)));
    }

    [Theory]
    [InlineData("Fill one of the six wedges, and it is cleared away.")]
    [InlineData("त्रिभुज को खींचकर क्षेत्र भरें")]
    [InlineData("ত্রিভুজ টেনে ক্ষেত্র পূর্ণ করুন")]
    [InlineData("త్రిభుజాన్ని లాగి నింపండి")]
    [InlineData("တြိဂံကို ဆွဲပြီး ဖြည့်ပါ")]
    [InlineData("اسحب القطعة 12 مرة")]
    public void ATipGrowsEveryTenthOfASecondAndWhatIsWrittenStaysWhereItIs(string tip)
    {
        using var app = HeadlessApp.Start();
        var popup = (PopupDescription)MainPackage.ShowPage("TrigonTutorialTips");
        var label = popup.Child<Label>("tipsLabel");
        popup.ShowWithInfo(tip);
        var (ink, place) = (Ink(label.Picture), label.Picture.Offset);
        Assert.Empty(ink);

        foreach (var typed in Typewriter.SubInfo(tip))
        {
            Assert.True(popup.IsPlaying);
            app.Advance(0.1);
            var grown = Ink(label.Picture);
            // Ink may only be added: a letter that moved or changed shape would uncover an old
            // pixel. A typed space adds none, so there the sets must be equal.
            Assert.True(typed.EndsWith(' ') ? grown.SetEquals(ink) : grown.IsProperSupersetOf(ink), typed);
            Assert.Equal(place, label.Picture.Offset);
            ink = grown;
        }

        popup.SkipDisplaying();
        // The whole tip is written by now, so skipping must change nothing.
        Assert.True(ink.SetEquals(Ink(label.Picture)));
    }

    private static HashSet<int> Ink(Picture text)
    {
        using var bitmap = new SKBitmap((int)text.Size.X + 1, (int)text.Size.Y + 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        text.Paint(canvas, text.Size);
        // Pixels are numbered row by row, so two sets can be compared only while the picture keeps
        // its width.
        return [.. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index)];
    }
}
