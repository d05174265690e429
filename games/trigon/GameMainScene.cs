using Velmor.Common;

namespace Trigon;

/// <summary>The entry object of the scene: it shows the tutorial on the first visit, and the game ever after.</summary>
public sealed class GameMainScene : Behaviour
{
    private BaseBattleScene? current;

    /// <summary>Replaces the tutorial by the game once the player has been through it.</summary>
    public void LoadGamePlay() => PushGamePlay();

    protected override void OnCreate()
    {
        // The saved game is restored whatever the answer was, but the next game must not find it.
        _ = MainUI.Instance.IsYesLastGame();
        var user = UserStore.GetInstance().Data;
        if (user.firstGamePlay)
        {
            // Stored with the first deal, so an app that is closed during the tutorial shows it again.
            user.WatchedGuide();
            PushTutorial();
        }
        else
        {
            PushGamePlay();
        }
    }

    protected override void OnDestroy() => current?.Close();

    private void PushGamePlay() => Push(new NormalBattleScene());

    private void PushTutorial() => Push(new TutorialBattleScene(onFinished: LoadGamePlay));

    private void Push(BaseBattleScene scene)
    {
        current?.Close();
        current = new SceneObject("WexScene").Add(scene);
    }
}
