/*
 * Takes the gallery's pictures of the number puzzle in a single run through the app. Shoot plays a
 * board of size 4 to its end, opens the largest board, and hands over to ShootLessons for the
 * lesson pages. Each shot depends on the screen left by the taps before it, so the steps cannot be
 * reordered freely.
 */
using NumberPuz;
using Orvane;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.NumberPuzTools;

public sealed class NumberPuzChapter : IGalleryChapter
{
    public string Name => "numberpuz";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        // Unlocked up front, because the largest board is opened later in this run.
        UserData.GetInstance().GetMode(Board.LargestSize)!.Unlock();
        UserData.GetInstance().GuideLockList[2][0] = GuideData.Open;
        var player = NumberPuzPlayer.Open(app, 4);
        studio.Shot(app, "ready");
        app.Tap("btnStart");
        app.Advance(7);
        player.Tap(new Index2(3, 1));
        // A slide is allowed 0.22 seconds by the player, so 0.08 catches the tile on its way.
        studio.Shot(app, "sliding", after: 0.08);
        player.Win();
        studio.Shot(app, "solved", after: 1);

        app.Tap("PopUpGameOver.closeBtn");
        app.Tap("btnPause");
        app.Tap("btnLevelList");
        studio.Shot(app, "sizes");
        app.Tap("size10");
        app.Tap("btnStart");
        studio.Shot(app, "largest");

        app.Tap("btnTip");
        ShootLessons(studio, app, player);
        PopupComponet.Popup<PopupUnlock>();
        studio.Shot(app, "unlock-popup");
    }

    /// <summary>
    /// Expects the lesson list to be open. Each lesson is left by btnBack, since TapLesson looks
    /// for its buttons in that list and only scrolls down.
    /// </summary>
    private static void ShootLessons(Studio studio, HeadlessApp app, NumberPuzPlayer player)
    {
        studio.Shot(app, "lessons");
        player.TapLesson("lesson_several");
        // Taps through the cues without a hand and stops at the first that shows one, or when
        // there is no cue.
        while (player.Lesson.Cue is { ShowsHand: false } cue)
        {
            player.Tap(cue.Cell);
            app.Advance(0.3);
        }

        studio.Shot(app, "lesson-hand");
        studio.TryTexts(app, app.Find("NumberPuzSkillPage02.title"), "NumberPuz", "tip_");
        app.Tap("btnBack");
        player.TapLesson("lesson_row_end");
        studio.Shot(app, "lesson-arrow");
        player.FinishLesson();
        studio.Shot(app, "lesson-done");
        app.Tap("btnBack");

        player.TapLesson("lesson_bottom");
        studio.Shot(app, "demonstration-ready");
        app.Tap("btnPlay");
        studio.Shot(app, "demonstration-running", after: 3.3);
        // The demonstration is already running, so this mainly waits for its remaining steps.
        player.FinishLesson();
        studio.Shot(app, "demonstration-done", after: 1.2);
        app.Tap("btnBack");
        app.Scroll("skill", 20);
        studio.Shot(app, "lessons-locked");
    }
}
