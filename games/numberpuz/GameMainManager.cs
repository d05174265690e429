using Orvane;
using Velmor.Common;

namespace NumberPuz;

/// <summary>The entry object of the game's scene. It owns the play page and the pages that are pushed over it.</summary>
public sealed class GameMainManager : Behaviour, IWexScene
{
    private readonly List<SceneComponent> stacks = [];

    public GamePlayBase? CurrentView { get; private set; }

    public void OnChangeScene(int scene, params object[] args)
    {
        CurrentView?.Dispose();
        var isPlayPage = (SceneName)scene == SceneName.GamePlay && args.Length > 0;
        CurrentView = isPlayPage ? GamePlayBase.Show<GamePlayNormal>(this, args) : null;
    }

    public SceneComponent OnPushScene(int scene, params object[] args)
    {
        // The size page closes itself when a size is chosen.
        stacks.RemoveAll(page => page.IsDisposed);
        stacks.Add((SceneName)scene switch
        {
            SceneName.ModeSelect => SceneComponent.Show<ModeSelect>(this, args),
            SceneName.SkillSelect => SceneComponent.Show<SkillSelect>(this, args),
            SceneName.GameGuide => SceneComponent.Show<GameGuide>(this, args),
            _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "This page can't be pushed."),
        });
        return stacks[^1];
    }

    public void OnPopScene()
    {
        stacks[^1].Dispose();
        stacks.RemoveAt(stacks.Count - 1);
    }

    /// <summary>The page is built with the scene and its board is laid in the first frame, so that neither step takes both.</summary>
    protected override void OnCreate() => CurrentView = GamePlayBase.Build<GamePlayNormal>(this);

    protected override void OnFirstFrame()
    {
        // The offer to go on promises the board and the clock as they were left, so it brings back the saved game.
        var isResumed = MainUI.Instance.IsYesLastGame();
        CurrentView!.Deal(isResumed ? GamePlayNormal.SavedGame : GamePlayNormal.NewGame);
        MainUI.Instance.SetGameLastID(GlobalConfig.GetGameID(NumberPuzModule.Game));
    }

    protected override void OnDestroy()
    {
        CurrentView?.Dispose();
        stacks.ForEach(page => page.Dispose());
    }
}
