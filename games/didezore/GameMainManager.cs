using Orvane;
using Velmor.Common;

namespace DidezOre;

/// <summary>The entry object of the game's scene. It owns whichever of the game's pages are shown.</summary>
public sealed class GameMainManager(SceneName firstPage) : Behaviour, IWexScene
{
    private readonly Stack<SceneComponent> stacks = new();
    private SceneComponent? currentView;

    /// <summary>The shipped levels or, from the editor's opening until the game is left, the editor's.</summary>
    public ConfigData Levels { get; private set; } = ResourceHelper.Levels;

    public static GameMainManager GetInstance() => Runtime.Current.Get<GameMainManager>();

    public void OnChangeScene(int scene, params object[] args)
    {
        currentView?.Dispose();
        currentView = (SceneName)scene switch
        {
            SceneName.MainPage => SceneComponent.Show<MainPage>(this, args),
            SceneName.GamePlay => SceneComponent.Show<GamePlay>(this, args),
            SceneName.ConfigScene => OpenConfig(),
            _ => null,
        };
    }

    public SceneComponent OnPushScene(int scene, params object[] args)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(scene, (int)SceneName.ModeSelect);
        stacks.Push(SceneComponent.Show<ModeSelect>(this, args));
        return stacks.Peek();
    }

    public void OnPopScene() => stacks.Pop().Dispose();

    protected override void OnCreate()
    {
        Runtime.Provide(this);

        // In the step that builds the scene, which has little else to do; the next lays out the level.
        if (firstPage == SceneName.GamePlay)
        {
            PlayScene.ReadAhead(Levels, MainUI.Instance.LevelNum - 1);
        }
    }

    // The hub's level is still 0 when it resumes the game, and the stage -1 means "go on".
    protected override void OnFirstFrame() => OnChangeScene((int)firstPage, MainUI.Instance.LevelNum - 1);

    protected override void OnDestroy()
    {
        currentView?.Dispose();
        while (stacks.Count > 0)
        {
            OnPopScene();
        }

        Runtime.Withdraw(typeof(GameMainManager));
    }

    private ConfigSettingScene OpenConfig()
    {
        Levels = EditorFiles.LoadLevels();
        return SceneComponent.Show<ConfigSettingScene>(this, Levels);
    }
}
