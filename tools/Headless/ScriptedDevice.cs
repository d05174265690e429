using Velmor.Common;

namespace Velmor.Tools.Headless;

/// <summary>Notes what it is asked to do.</summary>
public sealed class ScriptedDevice : IDevice
{
    public (string Language, string Country) Locale { get; set; }

    public List<string> Opened { get; } = [];

    /// <summary>Such as "Vibration.myVibrate(50)".</summary>
    public List<string> NativeCalls { get; } = [];

    public INativeObject CreateNative(NativeClass kind) => new Native(kind, NativeCalls);

    public void OpenAddress(string address) => Opened.Add(address);

    /// <summary>Why the app gave up, if it did.</summary>
    public List<string> GaveUp { get; } = [];

    public void GiveUp(string why) => GaveUp.Add(why);

    private sealed class Native(NativeClass kind, List<string> calls) : INativeObject
    {
        public void Call(string method, params object[] arguments) =>
            calls.Add($"{kind}.{method}({string.Join(", ", arguments)})");
    }
}
