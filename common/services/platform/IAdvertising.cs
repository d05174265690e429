namespace Velmor.Common;

public interface IAdvertising
{
    void Initialize(Action onComplete);

    /// <summary>Starts to load one advertisement, which can be shown once.</summary>
    IAdvertisement Request(AdKind kind, string unit, Action<AdEvent> onEvent);
}

public interface IAdvertisement : IDisposable
{
    /// <summary>Loaded, and not shown yet.</summary>
    bool IsReady { get; }

    void Show();
}

public enum AdKind
{
    Rewarded,
    RewardedInterstitial,
}

public enum AdEvent
{
    LoadFailed,
    ShowFailed,
    RewardEarned,
    Closed,
}
