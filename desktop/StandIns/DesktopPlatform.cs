using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>A phone's services as a desktop can give them. Nothing leaves the machine.</summary>
public static class DesktopPlatform
{
    public static Platform Create(IDevice device)
    {
        // The stand-ins answer after a moment, as real services do, and their timers must outlive every scene.
        var timers = new SceneObject(nameof(DesktopPlatform)).Add(new Timers());
        timers.Object.KeepAcrossScenes();
        return new Platform(
            device,
            new HouseAdvertising(timers),
            new LocalGameServices(),
            new LocalBackend(timers),
            new Banners(),
            new NoSocial(),
            new LocalReview());
    }

    private sealed class Timers : Behaviour;

    private sealed class NoSocial : ISocial
    {
        public void Initialize() => Log.Info("There is no social service on a desktop.");
    }
}
