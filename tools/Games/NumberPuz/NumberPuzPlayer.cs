using NumberPuz;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.NumberPuzTools;

/// <summary>Plays the board on top, a game's or a lesson's, by real taps.</summary>
public sealed class NumberPuzPlayer(HeadlessApp app)
{
    private const double SlideSeconds = 0.22;
    private const int MostScrolls = 30;

    public GameScene Scene => app.Find<GameScene>(nameof(GameScene));

    public LessonPlay Lesson => app.Find<GameGuide>("NumberPuzSkillPage02").Play;

    /// <summary>From the main page to the board that waits for the start button.</summary>
    public static NumberPuzPlayer Open(HeadlessApp app, int size)
    {
        app.OpenGame(GlobalConfig.GameStr.NumberPuz);
        app.Tap($"size{size}");
        app.Step();
        return new NumberPuzPlayer(app);
    }

    public void Tap(Index2 cell) =>
        app.Tap(Scene.ToStage(new Vector2(cell.y + 0.5f, cell.x + 0.5f) * Scene.Size / Scene.Board.Size));

    /// <summary>Solves the board and waits for the game-over window.</summary>
    public void Win()
    {
        Solve();
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }

    /// <summary>Returns in the frame of the last tap, with the last tile still sliding.</summary>
    public void Solve()
    {
        var board = Scene.Board;
        foreach (var step in new AutoMove(board).GetDirection().TakeWhile(_ => !board.CheckFinish()))
        {
            MoveBlank(step);
        }

        // Going round the last block passes through all its twelve arrangements.
        for (var turn = 0; turn < 12 && !board.CheckFinish(); turn++)
        {
            MoveBlank((board.Blank.x == board.Size - 1, board.Blank.y == board.Size - 1) switch
            {
                (true, true) => Direction.Up,
                (false, true) => Direction.Left,
                (false, false) => Direction.Down,
                (true, false) => Direction.Right,
            });
        }
    }

    /// <summary>Scrolls down the lesson list to the lesson, and taps whichever of its buttons is shown.</summary>
    public void TapLesson(string desc)
    {
        var button = app.Shows($"{desc}.btnGo") ? $"{desc}.btnGo" : $"{desc}.btnVideo";
        for (var scrolls = 0; scrolls < MostScrolls && !app.CanTap(button); scrolls++)
        {
            app.Scroll("skill", 2);
        }

        app.Tap(button);
    }

    /// <summary>Taps the marked tiles, or watches the demonstration, to the end.</summary>
    public void FinishLesson()
    {
        if (app.Shows("btnPlay"))
        {
            app.Tap("btnPlay");
        }

        while (Lesson is { IsDone: false, Step: var step } lesson)
        {
            if (lesson.Cue is { } cue)
            {
                Tap(cue.Cell);
            }

            app.AdvanceUntil(() => lesson.Step > step);
        }
    }

    private void MoveBlank(Index2 step)
    {
        app.Advance(SlideSeconds);
        Tap(Scene.Board.Blank + step);
    }
}
