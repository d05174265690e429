/*
 * Keeps no copy of the switches: each read goes to the stored play data, and the Change methods
 * store the opposite value.
 */
using static Velmor.Common.PlayDataHelper;

namespace Velmor.Common;

/// <summary>The player's three switches.</summary>
internal static class Settings
{
    public static bool IsMusic => GetBool(PlayDataKey.isMusic);

    public static bool IsSound => GetBool(PlayDataKey.isSound);

    public static bool IsVibrate => GetBool(PlayDataKey.isVibrate);

    public static void ChangeIsMusic()
    {
        SetBool(PlayDataKey.isMusic, !IsMusic);
        SoundManager.Instance.SetMusicAS();
    }

    public static void ChangeIsSound()
    {
        // Stored first, because SetSound reads IsSound back: from true, false is stored and
        // IsSoundEnabled becomes false.
        SetBool(PlayDataKey.isSound, !IsSound);
        SetSound();
    }

    /// <summary>
    /// Nothing to pass on, as MainUI.MyVibrate reads the switch at each call.
    /// </summary>
    public static void ChangeIsVibrate() => SetBool(PlayDataKey.isVibrate, !IsVibrate);

    public static void RefreshMusicSound()
    {
        SetSound();
        SoundManager.Instance.SetMusicAS();
    }

    private static void SetSound() => Runtime.Current.Kit.IsSoundEnabled = IsSound;
}
