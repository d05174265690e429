using Orvane;

namespace NumberPuz;

/// <summary>A play page: the flow of a game, with the <see cref="GamePlay"/> screen inside it.</summary>
public abstract class GamePlayBase : Component, IGameSceneCb
{
    public GamePlay Screen { get; private set; } = null!;

    protected IWexScene Pages { get; private set; } = null!;

    public static T Show<T>(IWexScene wexscene, params object[] args)
        where T : GamePlayBase, new()
    {
        var page = Build<T>(wexscene);
        page.Deal(args);
        return page;
    }

    /// <summary>The page and its screen, still without a board: <see cref="Deal"/> lays one.</summary>
    public static T Build<T>(IWexScene wexscene)
        where T : GamePlayBase, new()
    {
        // Untouchable until its board is laid: its buttons act on the game that the board begins.
        var page = Runtime.Current.Stage.Add(
            new T { Name = typeof(T).Name, Size = Runtime.Current.Stage.Size, Touchable = false });
        try
        {
            page.Pages = wexscene;
            page.Screen = page.Add(SceneComponent.Show<GamePlay>(wexscene));
            page.Screen.Serve(page);
            return page;
        }
        catch
        {
            // The page stands on the stage itself, not in the game's scene: half built, it would outlast the way home
            // and cover the main page.
            page.Dispose();
            throw;
        }
    }

    /// <summary>Lays the board that the page's arguments ask for.</summary>
    public void Deal(params object[] args)
    {
        try
        {
            Touchable = true;
            SetInitialData(args);
        }
        catch
        {
            // As a page that failed to build: it stands on the stage itself.
            Dispose();
            throw;
        }
    }

    public abstract IReadOnlyList<TileMove> OnTap(Index2 cell);

    public abstract void OnStep();

    public abstract void OnPause();

    public abstract void OnStart();

    public abstract void OnRestart();

    /// <summary>Lets the solver play, one step a frame, up to the last 2 x 2 block. No button leads here.</summary>
    public void OnAuto() => StartRoutine(AutoFinish(Screen.Scene));

    protected static void SaveGame() => UserData.Save();

    protected abstract void SetInitialData(object[] args);

    private static IEnumerator<Wait> AutoFinish(GameScene scene)
    {
        scene.SetTouchEnable(false);
        foreach (var step in new AutoMove(scene.Board).GetDirection())
        {
            scene.Board.MoveBlank(step);
            scene.SnapToBoard();
            yield return Wait.Frame;
        }

        scene.SetTouchEnable(true);
    }
}
