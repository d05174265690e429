namespace Velmor.Common;

public static class UseAndroidHelper
{
    /// <summary>The device's language as the language table writes it.</summary>
    public static string GetLanguageStr() => Platform.Current.Device.Locale switch
    {
        ("zh", "TW") => "zh_TW",
        ("zh", _) => "zh_CN",
        var (language, _) => language,
    };
}
