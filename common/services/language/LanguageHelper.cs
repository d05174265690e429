namespace Velmor.Common;

/// <summary>Every text that the player reads, by section and item, in the stored language or else the device's.</summary>
public static class LanguageHelper
{
    public const int NotChosen = -1;

    private const string Folder = "LanguageText/";

    /// <summary>The row of the language in use.</summary>
    public static int LanguageId => PlayDataHelper.GetInt(PlayDataKey.languageId) is var id and >= 0 &&
        id < GlobalConfig.LanguageText.Count ? id : NotChosen;

    /// <summary>A text that the language lacks falls back to English, then to its key.</summary>
    public static string GetText(string mainkey, string key) => Book().Find(mainkey, key);

    /// <summary>The text with its placeholders filled, and its counted nouns in the form that each number takes.</summary>
    public static string Format(string mainkey, string key, params ReadOnlySpan<object?> arguments) =>
        Book().Formatter.Fill(GetText(mainkey, key), arguments);

    public static string GetGameTitle(int id) => GetText("GameList", GlobalConfig.GetGameName(id));

    /// <summary>Stores the device's language if none is chosen yet and the collection has it.</summary>
    public static void InitLanguage()
    {
        if (LanguageId == NotChosen)
        {
            var code = UseAndroidHelper.GetLanguageStr();
            PlayDataHelper.SetInt(PlayDataKey.languageId, GlobalConfig.LanguageText.ToList().FindIndex(row => row.Code == code));
        }
    }

    /// <summary>The file of the stored language. With none chosen, English is stored.</summary>
    public static string GetPathByLanguage()
    {
        PlayDataHelper.SetInt(PlayDataKey.languageId, Math.Max(0, LanguageId));
        return PathOf(GlobalConfig.LanguageText[LanguageId].Code);
    }

    /// <summary>Reads the stored language's file and makes it the one in use.</summary>
    public static void SetLanguage()
    {
        // A file that is sound JSON of another shape is no language at all, and gives way to the one that every text has.
        var sections = Phrasebook.Read(GetPathByLanguage(), out var isOtherJson) ??
            Phrasebook.Read(PathOf(isOtherJson ? "en" : "zh_CN"), out _) ?? [];
        var code = GlobalConfig.LanguageText[LanguageId].Code;
        var book = Runtime.Current.Provide(new Phrasebook(sections, PathOf("en"), code));
        Runtime.Current.Kit.SetLanguage(code, book.Find);
    }

    /// <summary>Chooses the language and reads its file, unless that has been done.</summary>
    internal static Phrasebook Book()
    {
        if (Runtime.Current.Find<Phrasebook>() is null)
        {
            InitLanguage();
            SetLanguage();
        }

        return Runtime.Current.Get<Phrasebook>();
    }

    private static string PathOf(string code) => $"{Folder}{code}.json";
}
