/*
 * Turns the game's tile kinds, text keys and sounds into picture addresses, worded text and played
 * clips.
 */
using Velmor.Common;

namespace TileVarnGame;

internal static class ResourceHelper
{
    public const string PictureFolder = "VRUK/Main/tilevarn/pictures";

    private const string Section = nameof(GlobalConfig.GameStr.TileVarn);

    /// <summary>
    /// At least two digits: kind 7 ends in 07, kind 12 in 12.
    /// </summary>
    public static string FaceOf(byte kind) => $"ui://Main/com_pattern{Invariant.Format("{0:D2}", kind)}";

    public static string Text(string item, params ReadOnlySpan<object?> arguments) =>
        LanguageHelper.Format(Section, item, arguments);

    public static void Play(Sound sound) => ResourceCache.Of(GlobalConfig.GameStr.TileVarn).Play((int)sound);
}
