namespace Velmor.Common;

/// <summary>
/// The play screen of a sliding-block game: a restart button, a paid hint that leads through the whole level, and a saved
/// board to come back to. Its page has "btnRefresh" and "btnPrompt".
/// </summary>
public abstract class SlidingGameScreen(GlobalConfig.GameStr game, string component) : LevelScreen(game, component)
{
    private const float RestartCoolDown = 0.4f;

    private Button restartBtn = null!;
    private (Hue? Hint, Hue? Restart) ownHues;
    private bool refuses;

    public Button HintBtn { get; private set; } = null!;

    /// <summary>The two buttons that a running hint refuses look disabled, but still take a tap, to say why.</summary>
    public void ShowHinting(bool isHinting)
    {
        refuses = isHinting;
        var disabled = Runtime.Kit.Theme.Hue("disabled");
        (HintBtn.Hue, restartBtn.Hue) = isHinting ? (disabled, disabled) : ownHues;
    }

    /// <summary>Whether a hint is running. If so, the player is told why the button did nothing.</summary>
    public bool RefuseDuringHint()
    {
        if (refuses)
        {
            Hub.ShowPromptWin(LanguageHelper.GetText(GlobalConfig.GetGameName(GameID), "hintRunning"));
        }

        return refuses;
    }

    /// <summary>
    /// The saved game, if the player has just accepted the offer to go on. The hub's level becomes the saved one, or with
    /// nothing saved the newest open one. A game of a level that is still locked counts as damaged.
    /// </summary>
    public T? TakeResumedGame<T>(string key, Func<T, bool> isPossible, Func<T, int> levelOf)
        where T : class
    {
        if (!Hub.IsYesLastGame())
        {
            return null;
        }

        var data = PlayDataManager.Instance;
        var newestOpen = data.GetLevelList(PlayDataManager.LevelListKey(GameID)).Length;
        var saved = data.GetRecordGame<T>(key, game => isPossible(game) && levelOf(game) <= newestOpen);
        Hub.LevelNum = saved is null ? newestOpen : levelOf(saved);
        return saved;
    }

    protected override void OnInit()
    {
        HintBtn = TopBar.BindAid("btnPrompt", Hint, canAct: () => GamePlay.Touchable);
        restartBtn = GamePlay.Child<Button>("btnRefresh");

        // While the board takes no touch (a ball on its way, a hint being worked out) neither aid can act, and both look so.
        TopBar.ShowWhetherItCanAct(restartBtn, () => GamePlay.Touchable);
        ownHues = (HintBtn.Hue, restartBtn.Hue);
        restartBtn.OnClick = () =>
        {
            restartBtn.CoolDown(RestartCoolDown);
            Restart();
        };
    }

    protected sealed override void BtnPause_OnClick() =>
        Hub.ShowPauseWin(PauseType.Levels, Hub.BackMainPage, Restart, BackToTheLevelList, closeAc: null);

    protected abstract void Restart();

    protected abstract void Hint();
}
