/*
 * Plays the game through a headless app and takes the gallery's pictures of it. Shoot wins level 1
 * by hand, visits the levels in Sights, then stages a paid hint, a turn tile and a ball thrown
 * back. The shots depend on order, since each continues from the state the last one left, until
 * Open relaunches the app on another level.
 */
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.UnblockBallTools;

public sealed class UnblockBallChapter : IGalleryChapter
{
    private static readonly (int Level, string Name)[] Sights =
        [(16, "crossing"), (31, "double-bend"), (51, "bell"), (81, "conveyor"), (1000, "last-level")];

    public string Name => "unblockball";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new UnblockBallPlayer(app);

        Open(1);
        studio.Shot(app, "lesson");
        var step = player.Solution[0];
        app.Press(player.PointOf(step.StartIndex));
        // Stops at 60% of the way with the button still down, so the tile is caught between two
        // cells.
        app.MoveTo(Vector2.Lerp(player.PointOf(step.StartIndex), player.PointOf(step.EndIndex), 0.6f));
        studio.Shot(app, "dragging", after: 0.1);
        app.Release();
        app.Advance(0.2);
        player.Connect();
        studio.Shot(app, "spring-drawn");
        studio.Shot(app, "rolling", after: 0.7);
        // Waits for the sound, not a fixed time, so the shot stays in step with the ball however
        // long it rolls.
        app.AdvanceUntil(() => app.Sounds.Played.Contains("12_hole"));
        studio.Shot(app, "sinking", after: 0.15);
        studio.Shot(app, "won", after: 2.5);

        foreach (var (level, name) in Sights)
        {
            Open(level);
            studio.Shot(app, name);
        }

        // The last level of Sights is still open here, so the hint is shown on level 1000.
        app.Tap("btnPrompt");
        studio.Shot(app, "paid-hint");

        Open(121);
        app.Tap("btnPrompt");
        player.FollowHint();
        studio.Shot(app, "turn-tile-waits", after: 1);
        player.TapTurnTile();
        studio.Shot(app, "turning", after: 0.08);

        Open(UnblockBallPlayer.LevelWithOpposedBelts);
        player.Slide(player.ResumeWithBeltsSwapped());
        // The launch sound must have played and the rolling loop must have stopped, which shows
        // that the ball's run is over.
        app.AdvanceUntil(() => app.Sounds.Played.Contains("9_launch") && !app.Sounds.Looping.Contains("10_roll"));
        studio.Shot(app, "thrown-back", after: 2);

        void Open(int level)
        {
            // With no game over counted, no daily bonus comes between.
            app.Store.SetInt(PlayDataKey.gameOverCount, 0);
            app.Store.SetInt(PlayDataKey.gameLastID, -1);
            app.Relaunch();
            app.OpenLevel(GlobalConfig.GameStr.UnblockBall, level);
        }
    }
}
