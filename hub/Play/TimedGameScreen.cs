namespace Velmor.Common;

/// <summary>
/// The play screen of a game of pairs, on a page that includes "CountdownBar". Its pause window stops nothing: the countdown
/// only decides the stars.
/// </summary>
public abstract class TimedGameScreen(GlobalConfig.GameStr game, string component) : LevelScreen(game, component)
{
    private const float ResultDelay = 0.5f;

    public StarCountdown Countdown { get; private set; } = null!;

    /// <summary>Takes no more touches, and lets the last pair go before the result covers the board.</summary>
    public Wait WaitForResult()
    {
        GamePlay.Touchable = false;
        return Wait.Seconds(ResultDelay);
    }

    protected override void OnInit() => Countdown = new StarCountdown(GamePlay);

    protected sealed override void BtnPause_OnClick() =>
        Hub.ShowPauseWin(PauseType.Timed, Hub.BackMainPage, restartAc: null, BackToTheLevelList, closeAc: null);
}
