namespace Velmor.Common;

public interface IDevice
{
    /// <summary>Such as ("pt", "BR").</summary>
    (string Language, string Country) Locale { get; }

    /// <summary>Makes an object of the native plug-in.</summary>
    INativeObject CreateNative(NativeClass kind);

    void OpenAddress(string address);

    /// <summary>
    /// The app can't go on, as when a file that the hub itself is made of can't be read: says why in a window of the system's,
    /// for none of the app's own can be built, and closes the app once the player has read it.
    /// </summary>
    void GiveUp(string why);
}

public enum NativeClass
{
    Bridge,
    Vibration,
}

public interface INativeObject
{
    void Call(string method, params object[] arguments);
}
