/*
 * Draws a player's level in a progress bar and animates what a play adds. ChangeTExp stores the
 * gain at once, and only the bar takes its time to catch up.
 */
namespace Velmor.Common;

/// <summary>The bar with the player's level on its star.</summary>
internal static class LevelBar
{
    private const float FillSeconds = 1;

    public static void SetBar(ProgressBar bar, PlayerLevel level)
    {
        // Routines left from an earlier change would go on moving the bar away from the values set
        // here.
        bar.StopRoutines();
        bar.Max = level.Needed;
        bar.Value = level.Experience;
        bar["levelLabel"].Text = level.Level.ToText();
    }

    /// <summary>Adds experience, and shows it arriving in a bar.</summary>
    /// <returns>Whether the level rose.</returns>
    public static bool ChangeTExp(int num, ProgressBar bar)
    {
        // Read before the addition, which changes the stored total that it is worked out from.
        var before = PlayerLevel.Current;
        var after = PlayerLevel.Of(PlayDataHelper.AddInt(PlayDataKey.playerTExp, num));
        var rose = after.Level > before.Level;
        MainUI.Instance.Page.RefreshLev();
        SetBar(bar, before);
        // From a total of 2 to 3, the bar at 1 of 2 fills to 2, and a second later starts at 0 of
        // 3 for level 3 (with a cap of at least 3).
        bar.GlideTo(rose ? before.Needed : after.Experience, FillSeconds);
        if (rose)
        {
            bar.After(FillSeconds, () =>
            {
                SetBar(bar, after with { Experience = 0 });
                bar.GlideTo(after.Experience, FillSeconds);
                bar.Transition("levelUp").Play();
                SoundManager.Instance.PlaySound(CommonSound.LevelUp);
            });
        }

        return rose;
    }
}
