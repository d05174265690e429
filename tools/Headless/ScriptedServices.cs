/*
 * One object stands for six services at once, and ToPlatform passes it once for each. Callbacks
 * are called before the request returns, some with answers from properties that a test sets
 * beforehand, and notes gather in Ads, Analytics and Calls. HeadlessApp makes a new instance at
 * every launch, so settings and notes don't carry over to the next run.
 */
using Velmor.Common;

namespace Velmor.Tools.Headless;

/// <summary>A platform's services that answer at once, as a test has told them to, and note what they are asked.</summary>
public sealed class ScriptedServices : IAdvertising, IGameServices, IBackend, INotifications, ISocial, IReview, IReviewFlow
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    /// <summary>The events of an advertisement that is shown. Empty leaves it on the screen for the test to end.</summary>
    public AdEvent[] AdOutcome { get; set; } = [AdEvent.RewardEarned, AdEvent.Closed];

    /// <summary>
    /// Read at each request; to change an advertisement already requested, set its own IsReady.
    /// </summary>
    public bool AdsLoad { get; set; } = true;

    public SignInStatus SignIn { get; set; }

    public DependencyStatus Dependencies { get; set; }

    public List<ScriptedAd> Ads { get; } = [];

    public List<string> Analytics { get; } = [];

    /// <summary>Every other call, in words.</summary>
    public List<string> Calls { get; } = [];

    public Platform ToPlatform(IDevice device) => new(device, this, this, this, this, this, this);

    /// <summary>
    /// A message without a subscriber is dropped, not kept for later.
    /// </summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    void IAdvertising.Initialize(Action onComplete) => onComplete();

    IAdvertisement IAdvertising.Request(AdKind kind, string unit, Action<AdEvent> onEvent)
    {
        Ads.Add(new ScriptedAd(this, kind, unit, Runtime.Current.Clock.Time, onEvent) { IsReady = AdsLoad });
        if (!AdsLoad)
        {
            // The failure reaches the app before Request has returned the advertisement. A
            // successful load sends no event here; only IsReady tells of it.
            onEvent(AdEvent.LoadFailed);
        }

        return Ads[^1];
    }

    void IGameServices.Initialize(bool debugLog) => Calls.Add("initialise game services");

    void IGameServices.Authenticate(bool mayPrompt, Action<SignInStatus> onAnswer)
    {
        Calls.Add(mayPrompt ? "sign in with a prompt" : "sign in silently");
        onAnswer(SignIn);
    }

    void IGameServices.ReportScore(string leaderboard, int score, Action<bool> onAnswer)
    {
        Calls.Add($"report {score} to {leaderboard}");
        onAnswer(true);
    }

    void IGameServices.ShowLeaderboards() => Calls.Add("show leaderboards");

    void IBackend.CheckDependencies(Action<DependencyStatus> onAnswer) => onAnswer(Dependencies);

    void IBackend.LogEvent(string name) => Analytics.Add(name);

    void INotifications.RegisterChannel(NotificationChannel channel) => Calls.Add($"register channel {channel.Id}");

    void INotifications.Show(string channelId, string title, string text) => Calls.Add($"notify {channelId}: {title}: {text}");

    void ISocial.Initialize() => Calls.Add("initialise social");

    /// <summary>
    /// The object is its own review flow, so the answer isn't null and launching it leaves a note
    /// in Calls.
    /// </summary>
    void IReview.RequestFlow(Action<IReviewFlow?> onAnswer) => onAnswer(this);

    void IReviewFlow.Launch() => Calls.Add("launch review");
}
