using System.Globalization;
using Velmor.Common;
using static SDL.SDL3;

namespace Velmor.Desktop.StandIns;

public sealed class SystemDevice : IDevice
{
    public (string Language, string Country) Locale => LocaleOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>Reads a name such as "zh-Hant-TW".</summary>
    public static (string Language, string Country) LocaleOf(string cultureName)
    {
        var parts = cultureName.Split('-');
        return (parts[0], parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "");
    }

    /// <summary>The system's handler would also run programs and open files, which no address of ours may do.</summary>
    public static bool MayOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto";

    public INativeObject CreateNative(NativeClass kind) => new NoMotor();

    public void OpenAddress(string address)
    {
        if (!MayOpen(address))
        {
            Log.Warn($"{address} was not opened: only https: and mailto: addresses are.");
        }
        else if (!SDL_OpenURL(new Uri(address).AbsoluteUri))
        {
            Log.Warn($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>A desktop can't vibrate, so the calls end here.</summary>
    private sealed class NoMotor : INativeObject
    {
        public void Call(string method, params object[] arguments)
        {
        }
    }
}
