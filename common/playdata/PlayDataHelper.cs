namespace Velmor.Common;

/// <summary>How flags and int arrays are laid out in the preference store.</summary>
public static class PlayDataHelper
{
    // Far more than any array of ours; a larger count is damage, and must not be allocated.
    private const int LongestArray = 4096;

    private static Preferences Store => Runtime.Current.Preferences;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetIntArray(string key, int[] value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            SetInt(ElementKey(key, i), value[i]);
        }

        SetInt(CountKey(key), value.Length);
    }

    public static int[] GetIntArray(string key) =>
        [.. Enumerable.Range(0, Math.Clamp(GetInt(CountKey(key)), 0, LongestArray)).Select(i => GetInt(ElementKey(key, i)))];

    /// <summary>Adds without wrapping round, and returns the new value.</summary>
    public static int AddInt(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    internal static string ElementKey(string key, int index) => CountKey(key) + index.ToText();

    /// <summary>
    /// Leaves a sound value alone. An absent one gets the default, as does an impossible one after it is set aside.
    /// </summary>
    internal static void EnsureInt(string key, int fallback, Func<int, bool>? isPossible = null)
    {
        if (Store.Entries.GetValueOrDefault(key) is not int value || !(isPossible?.Invoke(value) ?? value >= 0))
        {
            Store.SetAside(key, "it is no possible value");
            SetInt(key, fallback);
        }
    }

    /// <summary>Makes an array at least so long, keeping every sound element.</summary>
    internal static void EnsureIntArray(string key, int length, Func<int, int> fallbackAt, Func<int, int, bool> isPossibleAt)
    {
        foreach (var i in Enumerable.Range(0, length))
        {
            EnsureInt(ElementKey(key, i), fallbackAt(i), value => isPossibleAt(i, value));
        }

        EnsureInt(CountKey(key), length, count => count is >= 0 and <= LongestArray);
        SetInt(CountKey(key), Math.Max(length, GetInt(CountKey(key))));
    }

    private static string CountKey(string key) => key + "IntArray";
}
