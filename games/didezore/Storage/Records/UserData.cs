namespace DidezOre;

/// <summary>
/// The game's own record of the player. Under the hub only <see cref="passed"/> and <see cref="savedBattle"/> change;
/// the rest belongs to the game's own pages.
/// </summary>
public sealed class UserData : SLableData
{
    public string? lang;
    public int rateCounter;
    public int coin;
    public int passed;
    public BattleData? savedBattle;

    /// <summary>In Unix seconds.</summary>
    public long dailyResetTime;
    public int adtimes;
    public int sound;
    public int vibrate;

    private const int AdsPerDay = 10;
    private const int CoinsPerAdd = 100;
    private const int LeastAdBonus = 60;
    private const int AdBonusStep = 5;
    private const int AdBonusSteps = 8;

    private UserData()
    {
    }

    private UserData(IReadOnlyDictionary<string, object?> jsondata)
        : base(jsondata)
    {
    }

    /// <summary>Raised by the changes that must reach the file at once.</summary>
    public event Action? SaveNeeded;

    /// <summary>Ignores a step back, and stops at the last level file.</summary>
    public int Passed
    {
        get => passed;
        set => passed = value < passed ? passed : Math.Min(value, ConfigData.real_stage - 1);
    }

    public bool SwitchSound
    {
        get => sound == 1;
        set => Store(ref sound, value ? 1 : 0);
    }

    public bool SwitchVibrate
    {
        get => vibrate == 1;
        set => Store(ref vibrate, value ? 1 : 0);
    }

    public static UserData Create(string lang) => new() { lang = lang, passed = ConfigData.real_stage, sound = 1, vibrate = 1 };

    /// <summary>Other members may be missing and keep their defaults, but not the progress marker.</summary>
    /// <exception cref="FormatException">The text is not a record.</exception>
    public static UserData FromJson(string text)
    {
        var jsondata = JsonText.ReadObject(text);

        // A continue without it would send the player back to the first level.
        if (jsondata.GetValueOrDefault(nameof(passed)) is null)
        {
            throw new FormatException($"It holds no \"{nameof(passed)}\".");
        }

        return new(jsondata);
    }

    /// <summary>The stage to continue with when none is saved.</summary>
    /// <param name="openedLevels">A new record's marker lies far beyond these, and must not skip the player ahead.</param>
    public int ContinueStage(int openedLevels) => Math.Max(0, Math.Min(passed, openedLevels - 1));

    public void RecordWin(int stage)
    {
        if (stage == passed)
        {
            Passed++;
        }

        savedBattle = null;
    }

    public bool IsPlayable(int stage) => stage <= passed;

    public void CheckRateCounter()
    {
        if (rateCounter >= 0)
        {
            rateCounter++;
        }
    }

    /// <summary>The advertisements left today. Each new local date refills them.</summary>
    public int AdTimes(TimeProvider calendar)
    {
        var now = calendar.GetLocalNow();
        var midnight = new DateTimeOffset(now.Date, calendar.LocalTimeZone.GetUtcOffset(now.Date));
        if (dailyResetTime < midnight.ToUnixTimeSeconds())
        {
            dailyResetTime = now.ToUnixTimeSeconds();
            adtimes = AdsPerDay;
        }

        return adtimes;
    }

    public void ShowAd() => adtimes--;

    public static int GetAdBonus(Random random) => LeastAdBonus + AdBonusStep * random.Next(AdBonusSteps + 1);

    public void AddCoin() => Store(ref coin, coin + CoinsPerAdd);

    public bool HasTipsCoin() => coin >= ConfigData.tips_cost;

    public void CostTipsCoin() => Store(ref coin, coin - ConfigData.tips_cost);

    private void Store(ref int member, int value)
    {
        member = value;
        SaveNeeded?.Invoke();
    }
}
