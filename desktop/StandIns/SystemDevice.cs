using System.Globalization;
using Velmor.Common;
using static SDL.SDL3;

namespace Velmor.Desktop.StandIns;

/// <param name="close">Ends the app's loop, which saves on its way out.</param>
public sealed class SystemDevice(Action close) : IDevice
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public (string Language, string Country) Locale =>
        PosixLocale(Environment.GetEnvironmentVariable) ?? LocaleOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>
    /// The language of messages as POSIX reads it, from the first of its variables that is set and not empty, such as
    /// "zh_TW.UTF-8". The runtime's own culture takes an empty one as set, and falls back to English beside a good one.
    /// </summary>
    /// <returns>Null where none is set, as on most desktops but Linux.</returns>
    public static (string Language, string Country)? PosixLocale(Func<string, string?> variable) =>
        LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is { } locale
            ? LocaleOf(locale.Split('.', '@')[0].Replace('_', '-'))
            : null;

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

    public void GiveUp(string why)
    {
        StartRefusal.Show($"{GlobalConfig.ProductName} can't go on", why);
        close();
    }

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
