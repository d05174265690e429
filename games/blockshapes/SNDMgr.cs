/*
 * Maps a sound's enum value to a clip path under one folder and plays the clip loaded from it.
 */
using Velmor.Common;

namespace Ket;

/// <summary>The clips that the three games share.</summary>
internal static class SNDMgr
{
    private const string Folder = "Audio/Game/Rurez99/";

    private static Resources Resources => Runtime.Current.Resources;

    public static void Preload()
    {
        foreach (var path in Resources.List(Folder, ".wav"))
        {
            Resources.Sound(path);
        }
    }

    public static void Play(SndEff sound) => SoundManager.Instance.PlaySound(Resources.Sound(Folder + NameOf(sound)));

    /// <summary>
    /// Values without a name of their own count from Combo_1: Combo_1 + 2 is 4, which gives
    /// "combo_3".
    /// </summary>
    private static string NameOf(SndEff sound) => sound switch
    {
        SndEff.SelectShape => "select",
        SndEff.Drop => "drop",
        SndEff.Terminate => "died",
        _ => "combo_" + (sound - SndEff.Combo_1 + 1).ToText(),
    };
}
