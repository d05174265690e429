/*
 * Hands out advertisements that turn ready a second after the request and open an AdCard, which
 * reports to the requester's callback.
 */
using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>Advertisements for the collection's own games.</summary>
internal sealed class HouseAdvertising(RoutineOwner timers) : IAdvertising
{
    private const float LoadSeconds = 1;

    public void Initialize(Action onComplete) => timers.After(0, onComplete);

    public IAdvertisement Request(AdKind kind, string unit, Action<AdEvent> onEvent)
    {
        var ad = new HouseAd(onEvent);
        timers.After(LoadSeconds, () => ad.IsReady = true);
        return ad;
    }

    private sealed class HouseAd(Action<AdEvent> onEvent) : IAdvertisement
    {
        public bool IsReady { get; set; }

        public void Show()
        {
            // Only the load timer sets this to true, so an advertisement that has been shown
            // doesn't become ready again.
            IsReady = false;
            new AdCard(onEvent).Show();
        }

        public void Dispose() => IsReady = false;
    }
}
