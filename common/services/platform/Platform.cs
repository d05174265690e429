namespace Velmor.Common;

/// <summary>
/// The services of the device that the app runs on. Each answers on the main thread, at once or in a later frame.
/// </summary>
public sealed record Platform(
    IDevice Device,
    IAdvertising Advertising,
    IGameServices GameServices,
    IBackend Backend,
    INotifications Notifications,
    ISocial Social,
    IReview Review)
{
    public static Platform Current => Runtime.Current.Get<Platform>();
}
