using System.Globalization;
using Velmor.Common;

namespace DidezOre;

/// <summary>The user record and its file. It is read at its first use and kept for the rest of the run.</summary>
public sealed class UserFile
{
    public const string Name = "UserData.json";

    private readonly PlayerFiles files = Runtime.Current.PlayerFiles;

    public UserFile()
    {
        var stored = Load();
        Data = stored ?? UserData.Create(LanguageUtilities.DefaultLanguage(DeviceCulture()));
        Data.SaveNeeded += () =>
        {
            Runtime.Current.Kit.IsSoundEnabled = Data.SwitchSound && MainUI.Instance.IsSound;
            Save();
        };
        if (stored is null)
        {
            Save();
        }
    }

    public UserData Data { get; }

    public static UserFile GetInstance() => Runtime.Current.Shared<UserFile>();

    public void Save() => files.Write(Name, Data.ToJson());

    /// <summary>Keeps the file as it stands under another name, so that the next save destroys nothing.</summary>
    public void SetAside(string reason)
    {
        if (File.Exists(files.PathOf(Name)))
        {
            Log.Warn($"{Name} is damaged ({reason}); it is kept as {files.SetAside(Name)}.");
        }
    }

    private static CultureInfo DeviceCulture()
    {
        var (language, country) = Platform.Current.Device.Locale;
        try
        {
            return CultureInfo.GetCultureInfo($"{language}-{country}".TrimEnd('-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private UserData? Load()
    {
        try
        {
            if (files.Read(Name) is { } text)
            {
                Log.Info($"Reading {files.PathOf(Name)}.");
                return UserData.FromJson(text);
            }
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(fault.Message);
        }

        return null;
    }
}
