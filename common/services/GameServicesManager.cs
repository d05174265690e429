namespace Velmor.Common;

/// <summary>
/// Signs the player in and reports the score games' best scores. Scores made while signed out aren't kept for later.
/// </summary>
public sealed class GameServicesManager : MonoSingleton<GameServicesManager>
{
    private bool isSignIn;

    private static IGameServices Services => Platform.Current.GameServices;

    /// <summary>A player who isn't signed in is only asked to, and opens the leaderboards with another tap.</summary>
    public void ShowRankWin()
    {
        if (isSignIn)
        {
            Services.ShowLeaderboards();
        }
        else
        {
            SignIn(mayPrompt: true);
        }
    }

    public void UpLoadScore(int score, int id)
    {
        if (isSignIn && Deployment.Current.Leaderboards.GetValueOrDefault(GlobalConfig.GetGameName(id)) is { Length: > 0 } board)
        {
            Services.ReportScore(
                board, score, accepted => Log.Info($"The score {score} for {board} was {(accepted ? "taken" : "refused")}."));
        }
    }

    protected override void OnFirstFrame()
    {
        Services.Initialize(debugLog: false);
        SignIn(mayPrompt: false);
    }

    private void SignIn(bool mayPrompt) => Services.Authenticate(mayPrompt, status =>
    {
        isSignIn = status == SignInStatus.Success;
        Log.Info($"Sign-in: {status}.");
    });
}
