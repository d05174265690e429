namespace Velmor.Common;

public interface IDevice
{
    /// <summary>Such as ("pt", "BR").</summary>
    (string Language, string Country) Locale { get; }

    /// <summary>Makes an object of the native plug-in.</summary>
    INativeObject CreateNative(NativeClass kind);

    void OpenAddress(string address);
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
