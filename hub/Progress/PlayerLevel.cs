namespace Velmor.Common;

/// <summary>The player's level. Leaving level L takes L experience, and never more than a fixed cap.</summary>
/// <param name="Experience">What has been gathered inside the level.</param>
public readonly record struct PlayerLevel(int Level, int Experience)
{
    public static PlayerLevel Current => Of(PlayDataHelper.GetInt(PlayDataKey.playerTExp));

    public int Needed => Math.Min(Level, GlobalConfig.FixedLevExp);

    public static PlayerLevel Of(int totalExperience)
    {
        var (level, rest) = (1, totalExperience);
        for (; level < GlobalConfig.FixedLevExp && rest >= level; level++)
        {
            rest -= level;
        }

        var (levels, inside) = Math.DivRem(rest, GlobalConfig.FixedLevExp);
        return new PlayerLevel(level + levels, inside);
    }
}
