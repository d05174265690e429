/*
 * Declares sign-in, scores and leaderboards; GameServicesManager calls Initialize before
 * Authenticate, and reports scores only after Success.
 */
namespace Velmor.Common;

public interface IGameServices
{
    void Initialize(bool debugLog);

    void Authenticate(bool mayPrompt, Action<SignInStatus> onAnswer);

    void ReportScore(string leaderboard, int score, Action<bool> onAnswer);

    void ShowLeaderboards();
}

public enum SignInStatus
{
    Success,
    Cancelled,
    Unavailable,
}
