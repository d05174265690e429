/*
 * Holds the collection's fixed numbers and tables, most of them joined by game id. GameListOrder
 * gives each id its place, GameListUnlockInfo pairs the places with a level and a price, and Entry
 * draws on both to fill GameListInfo. Static initialisers run from top to bottom, so a table must
 * stay below those it reads. The tasks' stages come from TaskTable once, whereas the task texts
 * and the shipper's addresses are asked of Runtime at each call, since they depend on the language
 * in use or on a file.
 */
namespace Velmor.Common;

/// <summary>Every number, table and fixed address of the collection.</summary>
public static class GlobalConfig
{
    public const string ProductName = "Velmor Puzzles";

    /// <summary>The UI package that holds every page and window but the loading page.</summary>
    public const string PackageName = "Main";

    public const int PlayerIExp = 0;
    /// <summary>
    /// Only an absent or negative balance is filled with this at launch, so a player who has spent
    /// everything stays at 0.
    /// </summary>
    public const int PlayerICoin = 100;
    public const int SpinTNum = 5;
    /// <summary>
    /// In seconds, as the time stamps are: 14400, or four hours.
    /// </summary>
    public const int FreeGiftCD = 4 * 60 * 60;
    public const int FreeCoinCD = 10 * 60;
    public const int GameOverFreeCoin = 100;
    public const int GameOverChestCoin = 50;
    public const int NoCoinCoin = 30;
    public const int StoreFreeCoin = 30;
    public const int FixedLevExp = 5;
    public const int FiveStarLev = 4;
    public const int FiveStarPeriod = 7;
    /// <summary>
    /// Counts places in GameListOrder, not ids: games 12, 8 and 11 start open. The first three rows
    /// of GameListUnlockInfo, level 1 at no cost, agree with it, so change the two together.
    /// </summary>
    public const int GamesOpenAtFirst = 3;

    /// <summary>A member's value is the game's id; its name is the game's scene, text section and resource folder.</summary>
    public enum GameStr
    {
        TileVarn = 2,
        UnblockBall = 10,
        Rurez99 = 1,
        Trigon = 9,
        DropNumber = 3,
        DezuziVarn = 4,
        Voze = 5,
        UnblockRed = 6,
        Mahjong = 7,
        NumberPuz = 8,
        TileConnect = 11,
        DidezOre = 12,
    }

    public static bool IsOnline => true;

    /// <summary>Game ids as the main page lists them.</summary>
    public static IReadOnlyList<int> GameListOrder { get; } = [12, 8, 11, 2, 3, 10, 1, 6, 4, 7, 5, 9];

    /// <summary>
    /// Pairs by position: the first id of GameListOrder takes the first row, so game 2, the fourth,
    /// opens at level 3 or for 100 coins. Moving an id in the order therefore changes its price
    /// too. Zip stops at the shorter list, so an id without a row would be missing here, and Entry
    /// would then throw while the class initialises.
    /// </summary>
    public static IReadOnlyDictionary<int, (int Level, int Coin)> GameListUnlockInfo { get; } = GameListOrder.Zip(
        [
            (1, 0), (1, 0), (1, 0), (3, 100), (5, 300), (8, 500),
            (11, 700), (14, 900), (17, 1100), (20, 1300), (23, 1500), (26, 1700),
        ])
        .ToDictionary();

    /// <summary>Walked in this order when a player level looks for the game that it opens.</summary>
    public static IReadOnlyDictionary<int, GameInfo> GameListInfo { get; } = new OrderedDictionary<int, GameInfo>(
    [
        Entry(GameStr.TileVarn, GameKind.Level, 860),
        Entry(GameStr.UnblockBall, GameKind.Level, 1000),
        Entry(GameStr.Rurez99, GameKind.Score),
        Entry(GameStr.Trigon, GameKind.Score),
        Entry(GameStr.DropNumber, GameKind.Score),
        Entry(GameStr.DezuziVarn, GameKind.Score),
        Entry(GameStr.Voze, GameKind.Score),
        Entry(GameStr.UnblockRed, GameKind.Level, 1000),
        Entry(GameStr.TileConnect, GameKind.Level, 990),
        Entry(GameStr.Mahjong, GameKind.Level, 1000),
        Entry(GameStr.NumberPuz, GameKind.BoardSizes),
        Entry(GameStr.DidezOre, GameKind.Level, 800),
    ]);

    public static IReadOnlyDictionary<int, string> GameIconUrl { get; } = new Dictionary<int, string>
    {
        [1] = "ui://jsni4fbguahp1o",
        [2] = "ui://jsni4fbguahp1q",
        [3] = "ui://jsni4fbguahp1s",
        [4] = "ui://jsni4fbguahp1t",
        [5] = "ui://jsni4fbguahp1u",
        [6] = "ui://jsni4fbguahp1w",
        [7] = "ui://jsni4fbguahp1y",
        [8] = "ui://jsni4fbguahp1v",
        [9] = "ui://jsni4fbguahp1r",
        [10] = "ui://jsni4fbguahp1p",
        [11] = "ui://jsni4fbgystb13c",
        [12] = "ui://jsni4fbguahp1x",
    };

    /// <summary>
    /// Derived from the enum names, so TileVarn gives "tileVarn". Renaming a member changes the key
    /// that is reported.
    /// </summary>
    public static IReadOnlyDictionary<int, string> AnalyticsKeys { get; } =
        GameListOrder.ToDictionary(id => id, id => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(GetGameName(id)));

    /// <summary>Prices, looked up by their own value.</summary>
    public static IReadOnlyDictionary<int, int> SolveCoins { get; } =
        new Dictionary<int, int> { [30] = 30, [100] = 100 };

    /// <summary>Reward multipliers, looked up by their own value.</summary>
    public static IReadOnlyDictionary<int, int> ClaimMultiples { get; } = new Dictionary<int, int> { [2] = 2, [3] = 3 };

    public static IReadOnlyDictionary<bool, string> StarIconUrl { get; } =
        new Dictionary<bool, string> { [true] = "ui://jsni4fbguahp47", [false] = "ui://jsni4fbguahp46" };

    public static IReadOnlyList<string> CoinsIconUrl { get; } =
        [.. Enumerable.Range(1, 7).Select(day => $"ui://Main/dailyCoins0{day.ToText()}")];

    public static IReadOnlyList<int> DailyBonusCoins { get; } = [30, 100, 100, 150, 200, 300, 500];

    public static IReadOnlyList<int> FreeGiftCoins { get; } = [10, 15, 20, 25, 30, 35, 40];

    /// <summary>
    /// The most game overs counted in a day for each row of DailyGameOvers. The length counts too:
    /// a stored record with another number of rows is refused, and the day starts from zeros.
    /// </summary>
    public static IReadOnlyList<int> TaskListOne { get; } = [2, 2, 2, 2];

    /// <summary>In the order in which the tasks are listed.</summary>
    public static IReadOnlyDictionary<string, TaskStages> TaskDic { get; } =
        new OrderedDictionary<string, TaskStages>(TaskTable.Rows.Select(row => KeyValuePair.Create(row.Key, row.Stages)));

    /// <summary>A row's index is the stored language id.</summary>
    public static IReadOnlyList<(string Code, string Name)> LanguageText { get; } =
    [
        ("en", "English"),
        ("zh_CN", "中文简体"),
        ("zh_TW", "中文繁體"),
        ("ja", "日本語"),
        ("ar", "اَلْعَرَبِيَّةُ\u200E"),
        ("bn", "বাংলা"),
        ("fa", "فارسی"),
        ("fr", "Français"),
        ("hi", "हिंदी"),
        ("ko", "한국어"),
        ("mr", "मराठी"),
        ("ms", "Melayu"),
        ("my", "မြန်မာ"),
        ("pl", "Polski"),
        ("pt", "Português"),
        ("ru", "русский"),
        ("te", "తెలుగు"),
        ("tr", "Türkçe"),
        ("uk", "Українська"),
        ("vi", "Tiếng Việt"),
    ];

    public const string TaskTextSection = TaskTexts.Section;

    /// <summary>
    /// The titles are fixed in the language in use when the TaskTexts object was built, so a change
    /// of language shows here only after InitTaskText.
    /// </summary>
    public static IReadOnlyDictionary<string, (string Title, string DescriptionItem)> TaskText =>
        Runtime.Current.Shared<TaskTexts>().ByKey;

    /// <summary>
    /// The first use may read "Deployment.json", and throws InvalidDataException if its JSON can't
    /// be parsed.
    /// </summary>
    public static string StorePageUrl => Deployment.Current.StorePagePrefix + Deployment.Current.AppId;

    public static string AppEmail => Deployment.Current.SupportEmail;

    public static int GetGameID(GameStr gameStr) => (int)gameStr;

    /// <summary>
    /// The cast checks nothing: an id without a member, such as 13, passes, and its name is then
    /// the text "13".
    /// </summary>
    public static GameStr GetGameStr(int id) => (GameStr)id;

    public static string GetGameName(GameStr gameStr) => gameStr.ToString();

    public static string GetGameName(int id) => GetGameName(GetGameStr(id));

    public static string GetGamePath(GameStr gameStr) => "Game/" + GetGameName(gameStr);

    /// <returns>The game's place on the main page, or -1.</returns>
    public static int GetOrderById(int id) => GameListOrder.ToList().IndexOf(id);

    /// <summary>
    /// The place decides, not the id: game 11 is at place 2 and starts open (0), game 2 is at place
    /// 3 and starts locked (1). A game missing from the order has place -1 and so counts as open.
    /// </summary>
    public static int GetInitLock(GameStr gameStr) => GetOrderById(GetGameID(gameStr)) >= GamesOpenAtFirst ? 1 : 0;

    /// <summary>Builds <see cref="TaskText"/> anew from the language in use.</summary>
    public static void InitTaskText() => Runtime.Current.Provide(new TaskTexts());

    /// <summary>
    /// Gathers a game's figures from the tables above. TileVarn with 860 levels has id 2 and place
    /// 3, which gives first level 1, locked, player level 3 and 100 coins.
    /// </summary>
    private static KeyValuePair<int, GameInfo> Entry(GameStr game, GameKind type, int levels = 0)
    {
        var id = GetGameID(game);
        var (level, coin) = GameListUnlockInfo[id];
        // A best score starts at 0. Level games start at 1 because their levels count from 1, and
        // the board-size game starts at 1 as well.
        return new(id, new GameInfo(id, type, levels, type == GameKind.Score ? 0 : 1, GetInitLock(game), level, coin));
    }
}
