using Velmor.Common;

namespace Velmor.Tools.Headless;

/// <param name="RequestedAt">In game time.</param>
/// <param name="Send">Hands an event to the app.</param>
public sealed record ScriptedAd(ScriptedServices Services, AdKind Kind, string Unit, double RequestedAt, Action<AdEvent> Send)
    : IAdvertisement
{
    public bool IsReady { get; set; }

    public bool WasShown { get; private set; }

    public void Show()
    {
        (IsReady, WasShown) = (false, true);
        Array.ForEach(Services.AdOutcome, Send);
    }

    public void Dispose() => IsReady = false;
}
