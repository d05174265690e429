/*
 * Checks when each lesson opens and what its demonstration shows. GamePlayHelpSystem drives an
 * IHelpView tick by tick; Transcript takes the view's place and turns each call into a short mark,
 * so a whole lesson can be compared as one string.
 */
using TileVarnGame;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class TutorialTests
{
    [Fact]
    public void EachLessonOpensOnceOnTheLevelOfItsAid()
    {
        var archives = new MemoryArchives();

        // Each level is asked twice, and the second time must give nothing. The query is lazy and
        // sets flags as it runs, so it has to be enumerated exactly once, and before the keys are
        // read.
        var opened = Enumerable.Range(1, 30).SelectMany(level => new[] { level, level })
            .Where(level => Syllabus.TakeDueLesson(archives, level))
            .Select(level => (level, Syllabus.DecideStep(level, byHelpButton: false)));

        Assert.Equal([(1, Lesson.Basics), (5, Lesson.Undo), (10, Lesson.Hint), (18, Lesson.Reshuffle)], opened.ToList());
        Assert.Equal(["guide0", "guide4", "guide5", "guide6"], archives.Keys.Order());
    }

    [Theory]
    [InlineData(4, "222-333-444-|")]
    [InlineData(5, "222-333-444-| 2(revoke)<|")]
    [InlineData(860, "222-333-444-| 2(revoke)<| 3(hint)33-(hint)555-| (refresh)~|")]
    public void ContinueWalksThroughTheOpenLessonsWhichShowTrueTriples(int curLevel, string shown)
    {
        var view = new Transcript();
        var help = new GamePlayHelpSystem(view);
        var loops = new List<string>();
        help.Reset(Lesson.Basics);
        do
        {
            // Clearing here drops marks written by Reset or Next, so the first "|" found is the
            // one that ends a full loop. Fifty ticks must be enough to reach it; otherwise the
            // loop is recorded as empty.
            view.Text = "";
            Play.Repeat(50, help.Tick);
            loops.Add(view.Text[..(view.Text.IndexOf('|') + 1)]);
        }
        while (help.Next(curLevel));

        Assert.Equal(shown, string.Join(' ', loops));
    }

    private sealed class Transcript : IHelpView
    {
        public string Text { get; set; } = "";

        public void ResetMap(Lesson lesson, StageMap map) => Text += "|";

        /// <summary>
        /// Looks up the tile's kind on the dealt demo board, so that "222-" proves three tiles of
        /// one kind were clicked before they vanished.
        /// </summary>
        public void ClickNode(Cell cell) => Text += DemoBoards.Dealt()[cell];

        public void RevokeNode() => Text += "<";

        public void Remove() => Text += "-";

        public void Hint() => Text += "-";

        public void Refresh(StageMap map) => Text += "~";

        public void ClickBtn(ITEM_TYPE aid) => Text += $"({aid})";
    }
}
