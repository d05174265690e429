using System.Globalization;
using Velmor.Common;

namespace DidezOre;

/// <summary>The user record and its file. It is read at its first use and kept for the rest of the run.</summary>
public sealed class UserFile
{
    public const string Name = "UserData.json";

    private readonly PlayerFiles files = Runtime.Current.PlayerFiles;

    /// <summary>What the file is known to hold, or null when that isn't known.</summary>
    private string? written;

    public UserFile()
    {
        // A fresh record is written with its first change rather than here: a level's start stores its stage right after, and
        // each write waits for the disk in the frame that opens the game. One never changed is made the same way next time.
        Data = Load() ?? UserData.Create(LanguageUtilities.DefaultLanguage(DeviceCulture()));
        Data.SaveNeeded += () =>
        {
            Runtime.Current.Kit.IsSoundEnabled = Data.SwitchSound && MainUI.Instance.IsSound;
            Save();
        };
    }

    public UserData Data { get; }

    public static UserFile GetInstance() => Runtime.Current.Shared<UserFile>();

    /// <summary>
    /// A write waits for the disk, and a level's start or a continue would mostly write what the file holds already, in the
    /// frame that shows the level.
    /// </summary>
    public void Save()
    {
        var text = Data.ToJson();
        if (text != written && files.Write(Name, text))
        {
            written = text;
        }
    }

    /// <summary>Keeps the file as it stands under another name, so that the next save destroys nothing.</summary>
    public void SetAside(string reason)
    {
        written = null;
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
                var read = UserData.FromJson(text);
                written = text;
                return read;
            }
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(fault.Message);
        }

        return null;
    }
}
