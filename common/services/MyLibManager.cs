/*
 * Creates one native object for each NativeClass on the first frame, and passes vibration requests
 * to the Vibration one.
 */
namespace Velmor.Common;

/// <summary>The bridge to the native plug-in, which makes the phone vibrate.</summary>
public sealed class MyLibManager : MonoSingleton<MyLibManager>
{
    private readonly Dictionary<NativeClass, INativeObject> natives = [];

    /// <summary>
    /// Until the first frame has filled the dictionary, the lookup gives null and the request is
    /// dropped.
    /// </summary>
    public void MyVibrate(long millisecond) => natives.GetValueOrDefault(NativeClass.Vibration)?.Call("myVibrate", millisecond);

    protected override void OnFirstFrame()
    {
        foreach (var kind in Enum.GetValues<NativeClass>())
        {
            natives[kind] = Platform.Current.Device.CreateNative(kind);
            natives[kind].Call("initAar");
        }
    }
}
