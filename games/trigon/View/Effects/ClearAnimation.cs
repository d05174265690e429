/*
 * Plays the throw of cleared triangles and times the banners over it. PlayClear puts a falling
 * copy of each cleared cell under one temporary object, asks the screen's banners for combo and
 * streak at once, and adds the score after 0.9 seconds. AddRandomForce starts each copy's own
 * tumble routine. The temporary object is destroyed when the tumble's 1.9 seconds are over, and
 * the copies go with it.
 */
using Velmor.Common;

namespace Trigon;

/// <summary>Cleared triangles are thrown off the board while the combo, the streak and the points show in turn.</summary>
/// <param name="layer">Holds the triangles, in the lattice's space.</param>
internal sealed class ClearAnimation(SceneObject layer, BaseMain screen)
{
    private const float StreakDelay = 0.5f;
    private const float ScoreDelay = 0.9f;
    private const float Seconds = 1.9f;
    private const int LastStreakPicture = 8;

    // In lattice units and radians, a second.
    private const float Gravity = 3 * 9.81f;
    private const float UpwardPush = 12;
    private const float Spin = 4;

    private static readonly Vector2 PushSpread = new(3.5f, 1.5f);
    private static readonly Vector2 BelowCombo = new(0, 320);
    private static readonly string[] comboName = ["Double", "Triple", "Quadruple", "Quintuple", "Voze"];

    /// <param name="reward">The points to show, if any.</param>
    public IEnumerator<Wait> PlayClear(IReadOnlyList<Triangle> cleared, int combo, int streak, int? reward)
    {
        var effect = new SceneObject(nameof(ClearAnimation), layer);
        var centre = screen.GetVozeCenter();
        foreach (var cell in cleared)
        {
            AddRandomForce(new SceneObject("triangle", effect).Add(new FallingTriangle(cell)));
        }

        if (combo > 1)
        {
            // The names begin at a combo of 2: 2 gives index 0, "Double", and 6 gives index 4,
            // "Voze", the last one.
            var name = comboName[combo - 2];
            screen.Banners.ShowBanner("img" + name, LanguageHelper.GetText("Trigon", name), centre, delay: 0);
        }

        if (streak > 1)
        {
            // The offset applies only if a combo banner already holds the centre.
            screen.Banners.ShowStreak(streak, LastStreakPicture, combo > 1 ? centre + BelowCombo : centre, StreakDelay);
        }

        yield return Wait.Seconds(ScoreDelay);
        if (reward is { } points)
        {
            screen.Banners.ShowScore(points, centre);
        }

        // Waits the remaining 1.0 second, so the triangles live as long as their tumble.
        yield return Wait.Seconds(Seconds - ScoreDelay);
        effect.Destroy();
    }

    private static void AddRandomForce(FallingTriangle triangle)
    {
        var random = triangle.Runtime.Random;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The square root spreads the points evenly over the disc; a plain random radius would
        // crowd them at its centre. The push ends up within 3.5 sideways and between 10.5 and 13.5
        // upwards.
        var inUnitCircle = new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        var push = new Vector2(0, UpwardPush) + (PushSpread * inUnitCircle);
        var spin = float.RadiansToDegrees(new Between(-Spin, Spin).Pick(random));
        triangle.StartRoutine(triangle.Tumble(push, new Vector2(0, -Gravity), spin, Seconds));
    }
}
