/*
 * Shows a reward that the wallet has already stored, so it moves labels and not the balance.
 * Launch starts one Fly routine per coin, twenty in about a second, and each coin follows the
 * points of GetPathBySE and ends in Arrive. The label's own text is the running count, so it must
 * hold a plain number. The coin launched last sets the exact balance, refreshes the other labels
 * and reports the landing.
 */
namespace Velmor.Common;

/// <summary>
/// A reward on its way: coins leave the middle of the screen in two mirrored streams and count themselves into a label.
/// </summary>
internal sealed class CoinFlight(Component page, Widget label, SceneObject particle, Action? onLanded)
{
    private const int Coins = 20;
    private const float LaunchInterval = 0.05f;
    private const float StartScale = 0.8f;
    private const float EndScale = 0.4f;
    private const float IconLeftOfLabel = 67;

    // A coin brakes until it is this slow, and then speeds up ever harder.
    private const float StartSpeed = 1000;
    private const float TurningSpeed = 800;
    private const float StartAcceleration = -6000;
    private const float Jerk = 2000;

    private static readonly Vector2[] Arc =
        [new(133.82611f, 148.62897f), new(248.71129f, 167.75787f), new(342.38034f, 111.24612f), new(400, 0)];

    private static MainUI Hub => MainUI.Instance;

    public IEnumerator<Wait> Launch()
    {
        SoundManager.Instance.PlaySound(CommonSound.CoinsSetOff);
        for (var k = 0; k < Coins; k++)
        {
            yield return Wait.Seconds(LaunchInterval);
            // Whole division drops the remainder: a reward of 50 gives 20 steps of 2, which make
            // 40, and the last coin's exact balance adds the other 10.
            Hub.StartRoutine(Fly(k, step: Hub.DeltaCoin / Coins));
        }
    }

    /// <summary>
    /// Reflecting the negated offset keeps its part along the line to the end and turns round the
    /// part across it. With a direction of (1, 0), an offset of (134, 149) becomes (134, -149).
    /// </summary>
    private static Vector2[] GetPathBySE(Vector2 start, Vector2 end, bool isMirrored)
    {
        var direction = Vector2.Normalize(end - start);
        return [.. Arc.Select(offset => start + (isMirrored ? Vector2.Reflect(-offset, direction) : offset)), end];
    }

    private IEnumerator<Wait> Fly(int index, int step)
    {
        var coin = page.Add(MainPackage.Create("iconCoins"));
        coin.Scale = new Vector2(StartScale);
        coin.Center = Stage.DesignSize / 2;
        var end = page.FromStage(label.ToStage(new Vector2(-IconLeftOfLabel, label.Size.Y / 2)));
        var scaleSpeed = Vector2.Distance(coin.Scale, new Vector2(EndScale));
        var (speed, acceleration) = (StartSpeed, StartAcceleration);
        foreach (var waypoint in GetPathBySE(coin.Center, end, isMirrored: index % 2 == 1))
        {
            while (Vector2.Distance(coin.Center, waypoint) > 0.02f)
            {
                yield return Wait.Frame;
                var delta = Hub.Runtime.Clock.Delta;
                // Once the speed is under 800 the braking turns into a push of the same strength,
                // and from then on Abs changes nothing.
                acceleration = speed < TurningSpeed ? MathF.Abs(acceleration) : acceleration;
                speed += delta * acceleration;
                acceleration += delta * Jerk;
                coin.Center = Motion.Toward(coin.Center, waypoint, delta * speed);
                coin.Scale = Motion.Toward(coin.Scale, new Vector2(EndScale), delta * scaleSpeed);
            }
        }

        coin.Dispose();
        Arrive(step);
        if (index == Coins - 1)
        {
            label.Text = Hub.TCoin.ToText();
            Hub.Wallet.RefreshCoin();
            page.After(0.5f, () => onLanded?.Invoke());
        }
    }

    private void Arrive(int step)
    {
        // Another reward may have set the label to the whole balance already.
        label.Text = Math.Min((long)Invariant.ParseInt(label.Text) + step, Hub.TCoin).ToText();
        Hub.PlayParticle(particle);
        SoundManager.Instance.PlaySound(CommonSound.CoinArrives);
    }
}
