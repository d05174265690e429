/*
 * Keeps one best score per leaderboard in the play data, under a prefixed key. ReportScore writes
 * it, and ShowLeaderboards reads it back through the same BestOn into a page of rows. Sign-in and
 * reports succeed at once, with the answer given before the call returns.
 */
using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>Leaderboards with one player on them. Each keeps the best score reported to it.</summary>
internal sealed class LocalGameServices : IGameServices
{
    private const string KeyPrefix = "leaderboard:";

    public void Initialize(bool debugLog)
    {
    }

    public void Authenticate(bool mayPrompt, Action<SignInStatus> onAnswer) => onAnswer(SignInStatus.Success);

    public void ReportScore(string leaderboard, int score, Action<bool> onAnswer)
    {
        // A lower score leaves the best one standing: 90 reported on top of 120 stores 120 again.
        PlayDataHelper.SetInt(KeyPrefix + leaderboard, Math.Max(score, BestOn(leaderboard)));
        onAnswer(true);
    }

    public void ShowLeaderboards()
    {
        var window = new Window(MainPackage.Create("LeaderboardPage")) { Layer = StageLayer.System };
        window.Content["btnBack"].OnClick = window.Dispose;
        foreach (var id in GlobalConfig.GameListOrder)
        {
            // A game without a leaderboard in the current deployment gets no row.
            if (Deployment.Current.Leaderboards.TryGetValue(GlobalConfig.GetGameName(id), out var leaderboard))
            {
                var row = window.Content.Child<ListView>("list").AddItem();
                row.Name = GlobalConfig.GetGameName(id);
                GameCard.ShowPortrait(row, id);
                row["scoreLabel"].Text = BestOn(leaderboard).ToText();
            }
        }

        window.Show();
    }

    private static int BestOn(string leaderboard) => PlayDataHelper.GetInt(KeyPrefix + leaderboard);
}
